/*
 * Lists the houses and decides who gets past the door. Picking a house opens its welcome, and
 * accepting calls Knock, which checks the player's age, then the quarter's own conditions, then
 * gender. A man goes straight to Enter; a woman is first offered a disguise and enters only if she
 * takes it. Enter opens the hall and hands it the house and the disguise.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>The pleasure quarter: a list of houses, and the doormen of each.</summary>
public sealed class WhorehousePanel : PanelControl
{
    /// <summary>
    /// This list is the top of the quarter, so going back has to reopen the activities itself.
    /// </summary>
    public override void Return()
    {
        Leave();
        Open<ActivitiesPanel>();
    }

    protected override Widget Build() =>
        new ListScreen(T("瓦舍"), Return)
        {
            new Picture("SmallGame/Quarter")
            {
                Fit = PictureFit.Cover,
                Height = 520,
                CornerRadius = Theme.Radius,
                Clips = true,
            },
        }.Holding(
            DataBase
                .GetDatabase<WhorehouseDatabase>()
                .Whorehouses.Select(house => new EntryRow(house.Icon, house.Name, () => ShowWelcomeDialog(house)))
        );

    private static void ShowWelcomeDialog(Whorehouse house) =>
        Notice
            .Ask(DialogStyle.Whorehouse, house.Name, house.Introduction)
            .Option(T("进入"), () => Knock(house))
            .Option(T("罢了"));

    /// <summary>
    /// Age comes first, so that no minor gets as far as the other checks. When LetsIn says no,
    /// nothing further happens here.
    /// </summary>
    private static void Knock(Whorehouse house)
    {
        if (!Player.IsAdult)
            Entrances.RefuseMinor();
        else if (!Quarter.LetsIn())
            return;
        else if (Player.Gender == Gender.Female)
            OfferDisguise(house);
        else
            Enter(house, default);
    }

    /// <summary>
    /// The offer is drawn once and shared by the handlers below, so the cost shown is the cost
    /// charged and the disguise promised is the one worn.
    /// </summary>
    private static void OfferDisguise(Whorehouse house)
    {
        var (cost, disguise, isProfessional) = Disguise.Offer(Player);
        var text =
            T("是否要乔装打扮后再前往{0}？", house.Name)
            + (isProfessional ? T("*你身为妆娘的职业技能使得乔装效果更好，花费也更加低廉。") : "")
            + T("\n（本次乔装打扮将花费：{0}）", GameUtility.GetMoneyDesc(cost));
        Notice
            .Ask(DialogStyle.Whorehouse, T("乔装打扮"), text)
            .Option(T("乔装前往"), DressUp)
            .Option(T("直接前往"), TurnAway);

        // Charged on acceptance, before the confirmation whose button leads in.
        void DressUp()
        {
            Quarter.DressUp(cost);
            Notice
                .Ask(
                    DialogStyle.Whorehouse,
                    T("乔装打扮"),
                    T("经你一番精心装扮，旁人应是难以分出你是女儿身，现可放心的去{0}玩耍了", house.Name)
                )
                .Text(T("*获得乔装值{0}点", disguise.Value))
                .Option(T("确定"), () => Enter(house, disguise));
        }

        // Going undisguised ends at the door: no path from here reaches Enter.
        static void TurnAway() =>
            Notice
                .Ask(DialogStyle.Whorehouse, T("婉拒"), T("你被门口的两个大汉给拦住了，他们让你去别处逛逛吧"))
                .Option(T("好吧"));
    }

    private static void Enter(Whorehouse house, Disguise disguise) =>
        GetFullPanelAsync<WhorehouseDetailPanel>(boards =>
        {
            boards.ShowPanel();
            // Writes to widgets that Build creates, so it has to follow the showing of the panel.
            boards.SetWhorehouse(house, disguise);
            Quarter.GoIn();
        });
}
