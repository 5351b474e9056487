/*
 * Applies one year of change to a person's mood, health, looks, virtue, fondness for the player,
 * mind and cultural pursuits. ChangedPropertyByYears drives it, and most steps draw a random
 * amount through Drift. The fondness step can also end a friendship, which is then removed on both
 * sides. Pursuits come last and pay out their results when their years are used up.
 */
using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// How the stats drift in a year. Ages here are those before the birthday.
public sealed partial class Person
{
    /// <summary>Distance makes the heart fond: nobody far from the player falls below this.</summary>
    private const int LeastDistantRelationship = 25;

    public void ChangedPropertyByYears()
    {
        // Pulls mood towards the middle: at 100 the change lies between -5 and 0, at 40 between -2
        // and 3, at 0 between 0 and 5.
        var room = (100 - Mood.Value) / 20;
        Mood.Modify(GetRandom(room - 5, room));
        ModifyHealth(GetRandomInclusive(Age >= 60 ? -5 : -2, 2));
        Drift(Looks, (-3, 3));
        Drift(Virtue, (-1, 2));
        DriftRelationship();
        DriftMind();
        if (Age is >= 3 and <= 10)
        {
            foreach (var stat in GetValues(TalentStatRequire))
                Drift(stat, (1, 2));
        }
        Energy.Modify(Energy.Max);
        AdvanceCultureThings();
    }

    private static void Drift(OnFloatChanged stat, (int Least, int Most) range) =>
        stat.Modify(GetRandomInclusive(range.Least, range.Most));

    /// <summary>Under the popularity talent, whoever grows too fond of the player may not bear it.</summary>
    private bool IsOvercomeByFondness() =>
        Talents.Popularity && Relationship.Value > 0.8f * Relationship.Max && Probability(50);

    private void DriftRelationship()
    {
        Relationship.Modify(Talents.AutoChangeRelationship.Random());

        // Bonds grow more slowly the older the player is.
        var decades = Player.Age / 10;
        // Both cuts are capped so that the ranges below stay in order. With a player of 40,
        // decades is 4, the cuts are 5 and 3, and someone who is no friend drifts between -3 and
        // 1.
        var lowerBy = Math.Min((int)(decades * 1.5), 5);
        var upperBy = Math.Min(decades, 3);

        if (!IsFriends())
        {
            Drift(Relationship, (2 - lowerBy, 4 - upperBy));
            if (Talents.Popularity && Appellation.IsPartner())
                Drift(Relationship, (10, 15));
        }
        else
        {
            Drift(Relationship, IsUpFriend ? (3 - lowerBy, 5 - upperBy) : (-5, -2));
            if (!IsUpFriend && Relationship.Value <= 0)
                EndFriendship();
        }

        // Friendship is tested again because the branch above may just have ended it.
        if (IsFriends() && Talents.Popularity && MayCourtPlayer)
        {
            Drift(Relationship, (10, 15));
            if (IsOvercomeByFondness())
                EndFriendship();
        }

        // Comes after the friendship checks, so a distant friend who fell to zero has already
        // broken with the player, and only the number is lifted again.
        if (!IsInSameCityOfSelf)
            Relationship.Value = Math.Max(Relationship.Value, LeastDistantRelationship);
    }

    private void EndFriendship()
    {
        Notice.Record(T("你的{0}跟你绝交了", KinAndNameInSentence()));
        RemoveFriend(Player);
        Player.RemoveFriend(this);
        Player.RemoveApprentice(this);
    }

    private void DriftMind()
    {
        if (Age < 9)
            Drift(Knowledge, (1, 3));
        Drift(
            Eq,
            Age switch
            {
                < 9 => (0, 2),
                <= 20 => (-1, 2),
                <= 35 => (-1, 3),
                _ => (-2, 2),
            }
        );
        if (Age < SchoolAge)
            return;

        // The last arm takes pupils from 18 to 39 and those out of school who are past SchoolAge
        // but under 40.
        Drift(
            Knowledge,
            (AtSchool: SchoolType != SchoolType.None, Age) switch
            {
                (true, < 18) => (2, 6),
                (true, >= 40) => (-2, 1),
                (false, SchoolAge or >= 40) => (-3, 1),
                _ => (-2, 2),
            }
        );
    }

    private void AdvanceCultureThings()
    {
        // Walks a reversed copy, since finished pursuits are removed from the list during the
        // loop. The dead still have the year counted, but get no results and keep their entries.
        foreach (var pursuit in Enumerable.Reverse(DoingCultureThings).ToList())
        {
            pursuit.SpendYears++;
            if (pursuit.RemainingYears > 0 || IsDeath)
                continue;

            MyInfluence.Apply(pursuit.GetResults());
            DoingCultureThings.Remove(pursuit);
        }
    }
}
