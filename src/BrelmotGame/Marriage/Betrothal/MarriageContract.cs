using BrelmotGame.Relations;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>A betrothal letter arrives. With a parent away, the elders write to their daughter before they decide.</summary>
[Saved]
public sealed class MarriageContract(int triggerAge, Person person) : BetrothalLetter(triggerAge, person)
{
    private const int YearsToComeHome = 3;

    /// <summary>The chance that a man whom the player is close to makes up his mind to send one.</summary>
    public static double ChanceFrom(Person suitor) =>
        0.3
        + 0.003 * suitor.Relationship.Value
        + 0.002 * (Player.Eq.Value + Player.Looks.Value)
        + 0.075 * Life.TalentValue.AdditionalFemaleMatchMakerScore;

    /// <summary>A man who is secretly pledged to the player may make it formal next year.</summary>
    public static void Consider(Person sweetheart)
    {
        if (
            Player is not { Gender: Gender.Female, Age: > Person.AdultAge, IsMarriageable: true }
            || sweetheart is not { Gender: Gender.Male, IsAdult: true }
        )
            return;
        if (Probability(ChanceFrom(sweetheart)))
            Life.EventInfo.Add(new MarriageContract(Player.Age + 1, sweetheart));
    }

    public override void Show()
    {
        if (Elders.AreBothAtHand)
        {
            Decide();
            return;
        }

        var writer = Player.Mother ?? Player.Father;
        var text = T(
            "孩儿，见字如面，家中近日收至一封聘书。不知其人是否为你心仪者，望你早日返回{0}省家中，以作决定。",
            Kinfolk.ProvinceOf(writer?.AreaData ?? Player.BirthArea)
        );
        if (writer is null)
            Elders.WriteFromBirthplace(text);
        else
            GameUtility.NewLetter(writer, LetterType.MarriageOfSelf, text);
        Life.RunningBusinessEventInfo.Add(new MarriageContractLater(Player.Age + YearsToComeHome, Person));
    }
}
