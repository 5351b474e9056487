/*
 * Runs a visit from entry to exit around one CourtesanVisit, which holds the house, the disguise
 * and the bill that this panel displays. BeginVisit has to come before anything that reads
 * Courtesan or Her; it charges for the room, and EnterRoom then fills the widgets made by Build.
 * Pastimes end in Enjoy, whose dialog applies their effects only when tapped. LeaveRoom is the
 * common way out for the back button, a ransom and a lost disguise, and it decides whether the
 * house panel stays open.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>One visit to one courtesan: coming and going, paying, her favour and the visitor's disguise.</summary>
public sealed partial class WhorehouseRoomPanel : PanelControl
{
    private readonly RoomMenu m_Menu = new();
    private Screen m_Screen = null!;
    private RoomScene m_Scene = null!;
    private TextButton m_AdsBtn = null!;
    private CourtesanVisit m_Visit = null!;

    /// <summary>Shows the offer that awaits an answer again, at a new discount.</summary>
    private Action? m_RequoteOffer;

    /// <summary>
    /// Reads through m_Visit, which is null until BeginVisit sets it, so Build must not use it.
    /// </summary>
    private WhoreData Courtesan => m_Visit.Courtesan;
    private Person Her => Courtesan.Person!;

    /// <summary>
    /// Works on its argument alone, so it needs no open visit. Accepting sets the appellation;
    /// declining clears it and sets IsRefuse.
    /// </summary>
    public static void ShowAgreementDialog(WhoreData data)
    {
        Ask(T("勿忘我"), T("杯酒交盏相谈甚欢，姑娘忽而掏出一块贴身手帕并赠与你，嘱你下次再来不要忘记奴家..."))
            .Option(T("收下"), Accept)
            .Option(T("婉言谢绝"), Decline);

        // Only a courtesan with this appellation is remembered beyond the year.
        void Accept()
        {
            ShowDialog(T("收下"), T("你温言收下，连连答应下次一定与她再续情意赠"));
            data.Person!.Appellation = Appellation.Whore;
        }

        void Decline()
        {
            ShowDialog(
                T("婉拒"),
                T("你心中自知此乃露水情缘，怎敢与姑娘许下如此约定，令其芳心暗许，枉负一片情意。便婉拒了姑娘所赠")
            );
            (data.Person!.Appellation, data.IsRefuse) = (Appellation.None, true);
        }
    }

    /// <summary>Takes the price of her room and opens a new bill with it.</summary>
    public void BeginVisit(WhoreData courtesan, Whorehouse whorehouse, Disguise disguise, long charge)
    {
        // A pair that fails this check gets no visit: nothing is charged and m_Visit keeps its
        // former value.
        if (!courtesan.BothAreAdults)
            return;
        // Has to exist before Spend, which charges through it and reads its bill.
        m_Visit = new CourtesanVisit(courtesan, whorehouse, disguise);
        Spend(charge);
        EnterRoom();
    }

    public override void Return() => LeaveRoom(isThrownOut: false);

    protected override Widget Build()
    {
        m_AdsBtn = TextButton.Small(T("节庆活动"), OfferDiscount);
        m_Scene = new RoomScene(new Row { m_AdsBtn, new Spacer(), BuildRansomButton() });
        return m_Screen = new Screen("", Return) { m_Scene, m_Menu };
    }

    private static Question Ask(string title, string text) =>
        Notice.Ask(DialogStyle.Whorehouse, title, text, AnimType.Scale);

    private static Question ShowDialog(string title, string body) =>
        Notice.TellAndRecord(DialogStyle.Whorehouse, title, body, AnimType.Scale);

    private void EnterRoom()
    {
        m_Screen.Title = m_Visit.House.Name;
        m_Scene.Show(Courtesan, m_Visit.House, m_Visit.Disguise);
        ShowAvailableOption();
        RefreshRansomStatus();
        RefreshAdsBtn();
        Life.Instance.WhorePerson = Courtesan;
    }

    private void LeaveRoom(bool isThrownOut)
    {
        // Ends the streak with the visit, while m_Visit still leads to the courtesan.
        Courtesan.CanShowEmpathetic = false;
        Leave();
        GetFullPanelAsync<WhorehouseDetailPanel>(boards =>
        {
            boards.SetWhorehouse(m_Visit.House, m_Visit.Disguise);
            // As the house gives credit, the balance can be negative by now, and a purse that does
            // not hold even 0 is in debt. A debtor gets the notice and loses the house panel, just
            // like a visitor who was thrown out.
            var isInDebt = !Player.Purse.Holds(0);
            if (isInDebt)
                ShowDialog(
                    T("瓦舍"),
                    T(
                        "你刚出房间，就被大汉包围要求缴纳费用，可你所带银两不足，大汉们强迫你写下欠条，随后便将你撂了出去"
                    )
                );
            if (isInDebt || isThrownOut)
                boards.HidePanel();
        });
    }

    /// <summary>The house gives credit: the purse may go below zero.</summary>
    private void Spend(long cost)
    {
        m_Visit.Spend(cost);
        m_Scene.ShowCharge(cost, m_Visit.Bill);
    }

    /// <summary>Tells how a pastime went. When that is tapped away the disguise wears and her favour grows.</summary>
    private void Enjoy(Pastime type, string title, string account, int gain, bool isEmpathetic)
    {
        var dialog = ShowDialog(title, account);
        dialog.OnTap(() =>
        {
            // Without a disguise there is nothing to wear down and the fall is 0. The wear comes
            // before the favour and happens even when the favour does not rise.
            var fall = m_Visit.Disguise.Value > 0 ? ReduceDisguiseValue(dialog) : 0;
            var applied = Courtesan.IncreaseFavorability(gain, isEmpathetic);
            // Judged by what was really applied, not by gain. With no rise there is no gain to
            // show, and the ransom button needs no new check.
            if (applied <= 0)
                return;
            m_Scene.ShowGain(Courtesan, type, applied, fall);
            RefreshRansomStatus();
        });
    }

    /// <summary>
    /// Returns the fall so that Enjoy can show it beside the gain. When the value reaches 0, the
    /// exposure is put after the pastime's dialog, and the room is left only through its option, so
    /// the favour from this pastime is still counted.
    /// </summary>
    private int ReduceDisguiseValue(Question after)
    {
        var fall = m_Visit.WearDisguise();
        if (m_Visit.Disguise.Value > 0)
            m_Scene.ShowDisguise(m_Visit.Disguise);
        else
            Notice.Put(
                Expose(
                    T("识破乔装"),
                    T("你的乔装被房内的婢女识破，随后不多久数个壮汉把你带出了房间，结算完费用后，将你扔了出去。")
                ),
                after
            );
        return fall;
    }

    private Question Expose(string title, string text) =>
        Ask(title, text)
            .Option(
                T("好尴尬啊"),
                () =>
                {
                    m_Visit.Expose();
                    // Being thrown out closes the house panel even when no money is owed.
                    LeaveRoom(isThrownOut: true);
                }
            );

    /// <summary>
    /// Hides the button at the best discount, so it has to run again after each change of
    /// DiscountType.
    /// </summary>
    private void RefreshAdsBtn() => m_AdsBtn.Visible = Courtesan.DiscountType != WhoreData.BestDiscount;

    /// <summary>
    /// The text names the next step: from type 0 the visitor would pay 80% of the price, otherwise
    /// 64%, which is 0.8 taken twice. Nothing changes until the advertisement calls Discount.
    /// </summary>
    private void OfferDiscount()
    {
        var text =
            Courtesan.DiscountType == 0
                ? T("老爷，咱今个节庆，像您这样的老恩客只要浪费盏茶的功夫，就可以打八折优惠，要不要试一下？")
                : T("老爷，咱今个节庆，像您这样的老恩客只要浪费盏茶的功夫，就可以打六四折优惠，要不要试一下？");
        Notice
            .Ask(DialogStyle.Whorehouse, T("节庆活动"), text)
            .AdOption(
                T("来吧！"),
                () => SecondChance.Watch("WhorehouseDiscount", T("节庆折扣"), "广告拿不到", Discount)
            )
            .Option(T("我再想想"));
    }

    private void Discount()
    {
        m_Visit.Discount();
        RefreshAdsBtn();
        // Runs after the discount is set, so the quote is worked out with it. After a return to
        // the list of pastimes this is null and the menu stays as it is.
        m_RequoteOffer?.Invoke();
    }
}
