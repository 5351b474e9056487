/*
 * Works out what a divorce by consent does to the chest and the children, seen from the staying
 * side. Make shares the chest first, then places the living children one by one, and shows their
 * answers in a dialog that follows the one about the chest. Children who do not stay are removed
 * from the staying parent here. The marriage itself is untouched: Divorce cuts it afterwards.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Events;
using BrelmotGame.Items.Chest;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Parting;

/// <summary>A divorce by consent: the chest is halved and the children choose a parent.</summary>
/// <param name="staying">The player or the player's child.</param>
public sealed class Settlement(Person staying, Person leaving)
{
    /// <summary>
    /// The infants' texts say six years in words, so they must change with this number.
    /// </summary>
    private const int ChoosingAge = 6;
    private const float ListHeight = 700;

    /// <summary>
    /// Chooses between addressing the player and telling of the player's child, and which
    /// ChestSplit method shares the chest.
    /// </summary>
    private bool IsPlayers => staying.IsSelf();

    private string OtherParent => leaving.Gender == Gender.Female ? T("母亲") : T("父亲");

    public void Make()
    {
        var outcome = TellAndRecord(T("和离"), staying.CashBox is { } chest ? Split(chest) : WithoutChest());
        if (staying.Children.Count == 0)
            return;

        // FindAll returns a new list, so Place can remove children from the staying parent while
        // this one is being walked.
        var lines = staying.Children.FindAll(child => !child.IsDeath).ConvertAll(Place);
        lines.ForEach(Notice.Record);
        var heading = IsPlayers
            ? T("你询问了孩子们的意见，最终他们选择...")
            : T("{0}询问了孩子们的意见，最终他们选择...", staying.KinAndName);
        var children = Ask(T("和离"), heading)
            .Widget(
                new ScrollView(Theme.Gap) { MaxHeight = ListHeight }.Holding([
                    .. lines.Select(line => Theme.Note(line)),
                ])
            )
            .Option(T("确定"));
        // Queued behind the chest's outcome, so the player reads about the property before the
        // children.
        Notice.Put(children, after: outcome);
    }

    private string WithoutChest() =>
        IsPlayers
            ? T(
                "你已与{0}和离，你保留了自身全部资产。因你二人并无钱柜，从此之后便桥归桥路归路，再无瓜葛了。",
                leaving.ShownName
            )
            : T(
                "{0}已与{1}和离，{2}保留了自身全部资产。因{2}二人并无钱柜，从此之后便桥归桥路归路，再无瓜葛了。",
                staying.ShownName,
                leaving.ShownName,
                staying.HeOrShe
            );

    /// <summary>
    /// Does more than word the result: it shares out the chest as it goes, so call it once per
    /// divorce. A null share means there was nothing to divide.
    /// </summary>
    private string Split(CashBox chest)
    {
        if (IsPlayers)
            return ChestSplit.PlayersDivorce(chest, leaving.ShownName, leaving.HeOrShe);

        return ChestSplit.TakeHalf(chest) is { } share
            ? T(
                "{0}已与{2}和离，{1}保留了自身全部资产。而钱柜中资产则{1}二人平分，{2}带走了钱柜中的{3}，从此之后他们再无瓜葛",
                staying.ShownName,
                staying.HeOrShe,
                leaving.ShownName,
                share
            )
            : T(
                "{0}已与{1}和离，{0}保留了自身全部资产。钱柜中空无一物，无可平分，从此之后他们再无瓜葛",
                staying.ShownName,
                leaving.ShownName
            );
    }

    /// <summary>
    /// A child under six is placed, an unmarried one of six or more chooses, and a married one
    /// follows separate odds. Whoever does not stay is taken off the staying parent's list, even
    /// when they join neither parent.
    /// </summary>
    private string Place(Person child)
    {
        var (stays, line) =
            child.Age < ChoosingAge ? PlaceInfant(child)
            : child.Lover is null ? LetChoose(child)
            : LetMarriedChoose(child.ShownName);
        if (!stays)
            staying.RemoveChild(child);
        return line;
    }

    /// <summary>
    /// A staying father keeps every infant. A staying mother keeps daughters, but a son only on a
    /// roll of 30.
    /// </summary>
    private (bool Stays, string Line) PlaceInfant(Person child)
    {
        var name = child.ShownName;
        if (staying.Gender == Gender.Male)
            return (true, T("{0}未满六岁，尚无独立生活能力，故判与他一同生活", name));
        if (child.Gender == Gender.Male && !Probability(30))
            return (false, T("{0}未满六岁，但婆家因其香火传承，不愿放手，故与其父一同生活", name));
        return (
            true,
            IsPlayers
                ? T("{0}未满六岁，尚无独立生活能力，故判与你一同生活", name)
                : T("{0}未满六岁，尚无独立生活能力，故判与她一同生活", name)
        );
    }

    private (bool Stays, string Line) LetChoose(Person child)
    {
        var name = child.ShownName;
        // Works out to 80 for a daughter with a relationship of 60 or more and 60 for one below
        // it; for sons the figures are 40 and 20.
        if (!Probability((child.Relationship.Value >= 60 ? 80 : 60) - (child.Gender == Gender.Male ? 40 : 0)))
            return (false, T("{0}思考许久，最后选择待在{1}身边", name, OtherParent));
        return (
            true,
            IsPlayers
                ? T("{0}思考许久，最后选择与你一同生活", name)
                : T("{0}思考许久，最后选择与{1}一同生活", name, staying.HeOrShe)
        );
    }

    /// <summary>
    /// One draw settles it: below 20 stays, 20 to 39 goes to the other parent, and the rest live on
    /// their own. The IsPlayers guards change only the wording, so both arms of a pair must keep
    /// the same outcome.
    /// </summary>
    private (bool Stays, string Line) LetMarriedChoose(string name) =>
        GetRandom(100) switch
        {
            < 20 when IsPlayers => (true, T("{0}虽已成家，但深思熟虑后还是决定与你一同生活，日后照顾赡养你", name)),
            < 20 => (true, T("{0}虽已成家，但深思熟虑后还是决定与{1}一同生活，日后照顾赡养{1}", name, staying.HeOrShe)),
            < 40 => (false, T("{0}虽已成家，但放心不下{1}，故选择与{1}一起生活", name, OtherParent)),
            _ when IsPlayers => (false, T("{0}思考许久，因其已成家，故决定自力更生，不再跟随你们", name)),
            _ => (false, T("{0}思考许久，因其已成家，故决定自力更生，不再跟随{1}们", name, staying.HeOrShe)),
        };
}
