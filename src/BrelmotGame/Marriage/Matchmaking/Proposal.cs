/*
 * Carries out the player's answer to a marriage list. Send reports a bride's reply and, if she
 * accepts, closes the panels and arranges the betrothal. RefuseArrangement tests whether the
 * parents give way, and GiveUp ends a woman's search. Displeasing the parents lowers their
 * relationship with the player, by a random amount in the first two and a fixed one in GiveUp.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Wedding;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>What comes of the player's answer to a list of brides or grooms.</summary>
public static class Proposal
{
    /// <summary>Up to this age parents take it ill when a son finds his own bride.</summary>
    private const int LastAgeToAskParents = 19;

    /// <summary>
    /// Taken from each parent; it equals the worst that DispleaseParents can draw.
    /// </summary>
    private const int GivingUpCosts = 25;

    private static Person Player => Life.Instance.Self;

    public static void Send(Candidate bride, bool isActive)
    {
        // The praise is drawn before the answer is known because both replies use it.
        var (surname, praise) = (bride.Person.Surname, Kinfolk.Patter.ChildeDescription.GetRandom());
        if (!bride.IsAgree)
        {
            // A refusal changes nothing else and leaves the list open for another choice.
            FamilyDialogs.MatchmakerReports(
                T(
                    "{0}家公子{1}，但可惜{2}家{3}早心有所属，着实不巧，错失缘分，还请您择选别家吧。",
                    Player.Surname,
                    praise,
                    surname,
                    bride.OrderWord
                )
            );
            return;
        }

        // Drawn once, so that the date announced and the one given to Betroth agree.
        var years = GetRandomInclusive(1, 2);
        FamilyDialogs.MatchmakerReports(
            T(
                "{0}家公子{1}，{2}家老爷夫人颇为欢喜。双方家长相谈甚欢，已为你与{2}家{3}{4}订下婚约，约定{5}便成亲。",
                Player.Surname,
                praise,
                surname,
                bride.OrderWord,
                bride.Person.Name,
                GameUtility.YearsAhead(years)
            )
        );
        PanelControl.HideAllPanel();
        Marry.Betroth(bride.Person, bride.Family.Order, years);
        // Only a search the player began can offend, and only up to the age of 19; an arranged
        // match never does.
        if (isActive && Player.Age <= LastAgeToAskParents)
            DispleaseParents();
    }

    public static void RefuseArrangement()
    {
        // A fraction, not a percentage: an average relationship of 79 with knowledge 30 gives 80 /
        // 100 * 30 / 60 = 0.4. Without parents it is 0, since Average would throw on an empty
        // sequence.
        var chance = Player.Parents.Any()
            ? (Player.Parents.Average(parent => parent.Relationship.Value) + 1) / 100 * Player.Knowledge.Value / 60
            : 0;
        // On failure the panels stay open, so the player still has to deal with the list.
        if (!Probability(chance))
        {
            FamilyDialogs.MatchmakerTells(
                T("却被拒"),
                T("你不愿现在成亲，一把推开待选清单，但{0}无情的拒绝了你，并强令你挑选一个心仪的姑娘", Elders.Address)
            );
            return;
        }

        PanelControl.HideAllPanel();
        var text = T(
            "你不愿现在成亲，亦或是没有心仪的姑娘，你使出浑身解数说服了宠溺你的{0}，他们将不再管你的婚配之事，今后嫁娶就由你自行解决了",
            Elders.Address
        );
        // The same text is shown and then recorded, so it is built once.
        FamilyDialogs.MatchmakerTells(T("由你吧"), text);
        DispleaseParents();
        Notice.Record(text);
    }

    /// <summary>A woman who asked for a match takes none of the men found for her.</summary>
    public static void GiveUp()
    {
        foreach (var parent in Player.Parents)
            parent.Relationship.Modify(-GivingUpCosts);
        PanelControl.HideAllPanel();
    }

    private static void DispleaseParents()
    {
        // The loss is drawn anew for each parent, so two parents may lose different amounts.
        foreach (var parent in Player.Parents)
            parent.Relationship.Modify(-GetRandomInclusive(15, 25));
    }
}
