using BrelmotGame.Items.Chest;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

/// <summary>Registers the family that a new life is born into: parents, the player and any elder siblings.</summary>
public static class FirstFamily
{
    /// <summary>Set once a returning player has been born a girl, which happens once by design.</summary>
    private const string MustFemaleKey = "MustFemale";
    private const int YoungestParentAge = 19;
    private const int OldestSibling = 10;

    /// <summary>How likely each number of elder siblings is.</summary>
    private static readonly int[] s_SiblingCountWeights = [25, 50, 100, 50, 25, 12];

    public static void Create()
    {
        var father = CreateParent(Gender.Male, Appellation.Father, GetRandomInclusive(24, 39));
        var mother = CreateParent(Gender.Female, Appellation.Mother, father.Age + GetRandomInclusive(-5, 4));
        father.SetLover(mother, Appellation.Wife);
        mother.SetLover(father, Appellation.Husband);
        if (Probability(Math.Sqrt(father.EconomicLevel + mother.EconomicLevel)))
        {
            var chests = Life.Instance.CashBoxes;
            chests[father.Id] = chests[mother.Id] = new CashBox { Money = (long)(father.EconomicLevel * 0.1f) };
        }

        var player = IsOwedAGirl() ? new Person(father, mother, Gender.Female, true) : new Person(father, mother, true);
        player.Appellation = Appellation.Me;
        player.Relationship.Value = 100;
        Life.Instance.Self = player;
        CreateElderSiblings(father, mother);
    }

    private static Person CreateParent(Gender gender, Appellation appellation, int age)
    {
        var parent = new Person(gender, null, null, age, true) { Appellation = appellation };
        parent.FindJobAndAddMajor();
        parent.GetRelationshipAboutParents();
        parent.Purse.Settle(GetRandom(50_000));
        return parent;
    }

    private static bool IsOwedAGirl()
    {
        var preferences = Stage.Current.Preferences;
        if (!SerializableSaveData.Instance.IsOldPlayer || preferences.GetInt(MustFemaleKey) != 0)
            return false;

        preferences.SetInt(MustFemaleKey, 1);
        preferences.Save();
        return true;
    }

    /// <summary>Each elder sibling was born in a year of its own, no earlier than the parents could have had a child.</summary>
    private static void CreateElderSiblings(Person father, Person mother)
    {
        var oldest = Math.Min(father.Age, mother.Age) - YoungestParentAge;
        if (oldest < 1)
            return;

        var count = GameUtility.WeightToProbability(
            number => s_SiblingCountWeights[number],
            Enumerable.Range(0, s_SiblingCountWeights.Length).ToList()
        );
        var freeYears = Enumerable.Range(1, Math.Min(oldest, OldestSibling)).ToList();
        for (var made = 0; made < count && freeYears.Count > 0; made++)
        {
            var (gender, appellation) = Probability(50)
                ? (Gender.Female, Appellation.Sister)
                : (Gender.Male, Appellation.Brother);
            // A year already taken gives way to the nearest free one.
            var drawn = Math.Min(GetRandomInclusive(1, OldestSibling), oldest);
            var age = freeYears.MinBy(year => Math.Abs(year - drawn));
            freeYears.Remove(age);
            var sibling = new Person(gender, father, mother, age, true) { Appellation = appellation };
            sibling.GetRelationshipAboutParents();
        }
    }
}
