/*
 * Turns an interaction offer into the button that carries it out. ButtonFor either takes icon,
 * label and action from the offer's own declaration or looks them up by InteractionType through
 * IconOf, LabelOf and HandlerOf. Handlers delegate the work to other classes and, where needed,
 * pass callbacks that open another panel, redraw this one or close it. A new type needs an arm in
 * HandlerOf to get a button and one in LabelOf to get its text.
 */
using BrelmotGame.MedicalCareer.Prescriptions;
using BrelmotGame.MedicalCareer.Staff;
using BrelmotGame.Relations.Family;
using BrelmotGame.Relations.Friendship;
using BrelmotGame.Relations.Parting;
using BrelmotGame.Relations.Post;
using BrelmotGame.Venues.Inn;

namespace BrelmotGame.Relations;

public sealed partial class RelationshipInteractionPanel
{
    /// <summary>
    /// A declaration wins over Kind. For a Kind, HandlerOf is asked first and LabelOf runs only
    /// when it gives a handler, so a type without one yields null instead of the exception in
    /// LabelOf. Refresh calls this for each offer and passes the results, null included, on as
    /// children of the list.
    /// </summary>
    private EntryRow? ButtonFor(InteractionOffer offer, Person person) =>
        offer switch
        {
            { Declared: { } declared } => new EntryRow(
                declared.Icon,
                T(declared.Label),
                () => declared.Act(person, this)
            ),
            { Kind: { } type } when HandlerOf(type, person) is { } handler => new EntryRow(
                IconOf(type, person),
                LabelOf(type, person),
                handler
            ),
            _ => null,
        };

    /// <summary>
    /// Gives the action for a press, or null for a type with no arm here. The switch runs while the
    /// button is built, so the player's gender is read then, whereas the code inside the lambdas
    /// runs on the press.
    /// </summary>
    private Action? HandlerOf(InteractionType type, Person person)
    {
        // The guarded Divorce arm must stand before the plain one: a male player divorces by
        // letter, anyone else makes a request. Arms that end a tie pass RefillAndClose, since the
        // person may no longer belong in the list the player returns to. ArrangeMarriageForMe
        // hands on no person, as AskElders takes none.
        return type switch
        {
            InteractionType.CloseTo => ThenRefresh(Visits.CloseTo),
            InteractionType.Greeting => ThenRefresh(Visits.Greet),
            InteractionType.Play => ThenRefresh(Visits.Play),
            InteractionType.Chat => ThenRefresh(Visits.Chat),
            InteractionType.Promote => () => ShowFriends(person),
            InteractionType.ToBanquet => () =>
                Visits.ToBanquet(person, () => SwitchTo<OrderFoodPanel>(order => order.InputInnInformation(person))),
            InteractionType.ShowMyMind => () => Visits.ShowMyMind(person),
            InteractionType.SendLetter => () => PostCounter.Write(this, person),
            InteractionType.AskForMoney => () => PocketMoney.AskParent(person),
            InteractionType.GiveMoney => () => MoneyGift.Offer(person),
            InteractionType.HaveABaby => () => Conceiving.Propose(person, this),
            InteractionType.PlaceSomeone => () => Lodging.PlaceSomeone(person, this),
            InteractionType.TeachingPrescription => () =>
                Teaching.PassOnPrescription(
                    person,
                    pupil => SwitchTo<MedicalSkillPanel>(book => book.ListToPassOn(pupil))
                ),
            InteractionType.Educate => () =>
                Teaching.Educate(
                    person,
                    pupil => SwitchTo<TrainingContentsPanel>(panel => panel.InitUnderPerson(pupil))
                ),
            InteractionType.Teach => () =>
                Teaching.Teach(
                    person,
                    (pupil, effect) => SwitchTo<MedicalSkillPanel>(book => book.InitTeachItem(pupil, effect))
                ),
            InteractionType.SetCashBox => () => ChestTalks.SetUp(person, () => Refresh(person)),
            InteractionType.CashBox => () => ChestTalks.TalkToWife(person),
            InteractionType.AskHusband => () => WifesRequests.AskHusband(person),
            InteractionType.ArrangeMarriage => () => Matches.ArrangeFor(person),
            InteractionType.ArrangeMarriageForMe => Matches.AskElders,
            InteractionType.GiveAConcubineTheStatusOfLegitimateWife => ThenRefresh(Matches.RaiseToWife),
            InteractionType.Divorce when Player.Gender == Gender.Male => () => Divorce.ByLetter(person, RefillAndClose),
            InteractionType.Divorce => () => Divorce.Request(person, RefillAndClose),
            InteractionType.ExhortToLeave => () => Divorce.Persuade(person, RefillAndClose),
            InteractionType.DivorceWithConcubine => () => Partings.SendAway(person, RefillAndClose),
            InteractionType.Abandon => () => Partings.Abandon(person, RefillAndClose),
            InteractionType.BreakEngagement => () => Partings.BreakEngagement(person, RefillAndClose),
            InteractionType.Demobilize => () => Partings.Dismiss(person, RefillAndClose),
            _ => null,
        };

        // Suits actions that finish before they return, because the redraw follows at once. One
        // that waits for an answer needs a callback instead, like the one ChestTalks.SetUp is
        // given.
        Action ThenRefresh(Action<Person> act) =>
            () =>
            {
                // The act must come first: Refresh works out the card and the offers again and has
                // to see what changed.
                act(person);
                Refresh(person);
            };
    }

    /// <summary>
    /// An icon defaults to the name of the enum member, so renaming a member changes which icon is
    /// asked for. Two types depend on state as well: a female player's Divorce uses Divorce2, and
    /// Promote shows SafeKnot once the pledge is sworn.
    /// </summary>
    private static string IconOf(InteractionType type, Person person) =>
        type switch
        {
            InteractionType.Divorce when Player.Gender == Gender.Female => "Divorce2",
            InteractionType.Promote => Pledge.IsSworn(person) ? "SafeKnot" : "LoverHeart",
            _ => type.ToString(),
        };

    /// <summary>
    /// Must cover each type that HandlerOf accepts, because a missing arm throws while the screen
    /// is being filled. Divorce splits on the player's gender just as the handler does, so the
    /// wording matches the act.
    /// </summary>
    private static string LabelOf(InteractionType type, Person person) =>
        type switch
        {
            InteractionType.CloseTo => T("亲近"),
            InteractionType.Greeting => T("请安"),
            InteractionType.Play => T("玩耍"),
            InteractionType.HaveABaby => T("生孩子"),
            InteractionType.AskForMoney => T("索要银两"),
            InteractionType.GiveMoney => T("给钱"),
            InteractionType.PlaceSomeone => T("安置"),
            InteractionType.ArrangeMarriage => T("安排婚事"),
            InteractionType.GiveAConcubineTheStatusOfLegitimateWife => T("扶正"),
            InteractionType.Divorce => Player.Gender == Gender.Male ? T("写休书") : T("请求和离"),
            InteractionType.DivorceWithConcubine => T("逐出"),
            InteractionType.Abandon => T("抛弃"),
            InteractionType.ExhortToLeave => T("劝离"),
            InteractionType.BreakEngagement => T("解除婚约"),
            InteractionType.Demobilize => T("遣散"),
            InteractionType.Chat => T("聊天"),
            InteractionType.Promote => Pledge.TitleFor(person),
            InteractionType.ToBanquet => T("宴请"),
            InteractionType.ShowMyMind => T("表明心意"),
            InteractionType.TeachingPrescription => T("传授药方"),
            InteractionType.Educate => T("培养"),
            InteractionType.Teach => T("教导"),
            InteractionType.CashBox => T("钱柜"),
            InteractionType.AskHusband => T("要求丈夫"),
            InteractionType.SetCashBox => T("设立钱柜"),
            InteractionType.ArrangeMarriageForMe => T("为我择婿"),
            InteractionType.SendLetter => T("寄信"),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
