/*
 * Ends a woman's first respite and lets her plead for a second. When the trigger age comes, Show
 * hands this event to a RespiteRunOut, whose option to speak calls back into ShowPlea. There she
 * picks a friend, and Plead rolls on the elders' fondness and her Eq: success adds a
 * WaitForProposeMarriageAgain, failure gives the match to the elders. Whether she names the same
 * man or another changes the plea, the odds and the rebuke.
 */
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>The years that a woman's elders allow for the man she named to send a betrothal letter.</summary>
[Saved]
public sealed class WaitForProposeMarriage(int waitYears, int triggerAge, string selectPersonName, Person? selectPerson)
    : FamilyEvent
{
    public int WaitYears { get; set; } = waitYears;
    public int TriggerAge { get; set; } = triggerAge;
    public string SelectPersonName { get; set; } = selectPersonName;

    /// <summary>Null when she made the name up.</summary>
    public Person? SelectPerson { get; set; } = selectPerson;

    public override bool Conditions() => RunsOutAt(TriggerAge);

    public override void Show()
    {
        if (!Elders.AreBothAtHand)
            return;
        new RespiteRunOut(
            this,
            T("{0}年之期已至，{1}未曾收到那{2}的聘书，你该死心了", WaitYears, Elders.Address, SelectPersonName)
        ).Tell();
    }

    /// <summary>
    /// Shared by both respites. The age must match exactly, so a respite is due in a single year of
    /// her life, and not at all if she has a lover by then.
    /// </summary>
    internal static bool RunsOutAt(int age) =>
        Player is { Gender: Gender.Female, Lover: null, IsBeBuddhist: false } && Player.Age == age;

    /// <summary>
    /// The sole option also lowers her Mood, unlike Elders.TakeOver, which she reaches by giving
    /// way of her own accord.
    /// </summary>
    private static void ShowRefuseResult(string content, string option) =>
        Elders.Say(content).Option(option, Elders.TakeOverAgainstHerWill);

    internal void ShowPlea()
    {
        var elder = Elders.Address;
        var friends = SuitorPicker.EligibleFriends();
        var dialog = Notice.Put(Question.Ask(DialogStyle.Family, T("开诚布公")));
        if (friends.Count == 0)
        {
            dialog
                .Text(T("你张了张口，却想不出一个可说的名字。"))
                .Option(
                    T("哑口无言"),
                    () =>
                        ShowRefuseResult(
                            T("既你已无话可说，那就死了心吧，世间好男儿众多，{0}会为你找个好夫君的", elder),
                            T("是")
                        )
                );
            return;
        }

        // The text must exist before the picker is built, because the picker's constructor chooses
        // the first friend and the change callback writes the plea into it. The list is not empty
        // here, so Chosen has a value.
        dialog.Text("", out var words);
        var picker = new SuitorPicker(friends, friend => words.Value = PleaFor(friend!));
        dialog
            .WidgetAfterTitle(picker)
            .Option(T("确定"), () => Plead(picker.Chosen!))
            .Option(T("还是听{0}安排吧", elder), Elders.TakeOver);
    }

    /// <summary>
    /// When she made the first name up, SelectPerson is null and no friend equals it, so she is
    /// always given the second plea.
    /// </summary>
    private string PleaFor(Person friend) =>
        friend == SelectPerson
            ? T(
                "{0}你有所不知，{1}并非不下聘书，实是其弟病重，不幸离世。{1}情深意重为弟守灵五年，悲痛之下何敢言爱啊！还请{0}再为宽限宽限。",
                Elders.Address,
                friend.Name
            )
            : T(
                "{0}你有所不知，{1}那人极坏，实则成亲三年有余，骗我久已，我恨极了他，何谈下聘。不过那{2}对我极好，又才华横溢，我已倾慕与他，还请{0}成全！",
                Elders.Address,
                SelectPersonName,
                friend.Name
            );

    private void Plead(Person friend)
    {
        // With Fondness 80 and Eq 80, the same man has a chance of 1 * (1 * 0.6) = 0.6, but a new
        // one only 0.8 * (0.8 * 0.4) = 0.256.
        var (scale, weight) = friend == SelectPerson ? (80, 0.6) : (100, 0.4);
        if (Probability(Elders.Fondness / scale * (Player.Eq.Value / scale * weight)))
        {
            ShowAcceptDialog(Elders.Address, GetRandomInclusive(3, 5), friend);
            return;
        }

        var rebuke =
            friend == SelectPerson
                ? T(
                    "错过便是错过，就算他是个好兄长，也不一定是个好夫君。{0}已相中几位，这几人方方面面均远胜过{1}。为你宽限了几年，你应知足，你与他之情就止步于此，往后莫要再提",
                    Elders.Address,
                    friend.Name
                )
                : T(
                    "你这女儿家行事怎可如此放荡，此事若被人传出那我{0}家的脸面都被你丢尽了！你莫再说什么心有所属，就如今这般行事全赖我家教不严！往后你婚配之事，均由我安排，莫要再提！",
                    Player.Surname
                );
        ShowRefuseResult(rebuke, T("是..."));
    }

    /// <summary>
    /// The new respite starts only when she answers. After a first wait of 3 years, 4 more set the
    /// trigger at her present age + 4 and the total at 7.
    /// </summary>
    private void ShowAcceptDialog(string elder, int years, Person friend) =>
        FamilyDialogs
            .AskAndRecord(
                T("静待佳音"),
                T("既如此，{0}便再宽限你{1}年，若这{1}年无人上门提亲，那便真是你二人有缘无分了", elder, years)
            )
            .Option(
                T("谢谢{0}", elder),
                () =>
                    Life.EventInfo.Add(
                        new WaitForProposeMarriageAgain(years, years + WaitYears, Player.Age + years, friend)
                    )
            );
}
