/*
 * Lets the visitor pay for a courtesan's release and then decide what becomes of her. The button
 * calls TryRansom, which refuses or quotes a price; once PayRansom succeeds, a male player chooses
 * between keeping her and freeing her, while others are offered only her freedom. Both ends pass
 * through LeaveTogether, which takes her out of the visit and then closes the room.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Venues.PleasureHouse;

// Buying a courtesan out of her house.
public sealed partial class WhorehouseRoomPanel
{
    private readonly Picture m_Lock = new("Kit/Lock", 44) { Color = Theme.Ink };
    private CardButton m_Ransom = null!;

    /// <summary>
    /// Assigns m_Ransom while building it, so Build has to run before RefreshRansomStatus touches
    /// the button.
    /// </summary>
    private CardButton BuildRansomButton() =>
        m_Ransom = new CardButton(TryRansom) { Visible = BuildConfiguration.Instance.R18, Padding = (26, 8) }.Holding(
            new Row(gap: 8) { m_Lock, Theme.Note(T("带离")).Coloured(Theme.Ink) }
        );

    private void RefreshRansomStatus()
    {
        m_Ransom.Enabled = Ransom.MayAsk(Courtesan);
        // One value drives both: while asking is barred the lock shows and the button is grey.
        m_Lock.Visible = m_Ransom.Grey = !m_Ransom.Enabled;

        // Faded, it could not be read against the picture.
        m_Ransom.ShowsState = m_Ransom.Enabled;
    }

    private void TryRansom()
    {
        if (!Courtesan.BothAreAdults)
        {
            Notice.Tell(DialogStyle.Whorehouse, T("提示"), T("{0}姑娘不愿被你带离", Her.Name));
            return;
        }
        if (Ransom.Agrees(Courtesan))
        {
            var price = HousePrices.Release(Courtesan, Grade);
            Ask(T("带离"), T("带离需要{0}，确定要带离吗", GameUtility.GetMoneyDesc(price)))
                .Option(T("确定"), () => PayRansom(price))
                .Option(T("我再想想"));
            return;
        }
        // An enabled button is no promise of consent, so a refusal is still possible here. The
        // arms are tried from the top: 92 gives the first text, 75 the second and 40 the last.
        var refusal = Courtesan.FavorabilityPercentage switch
        {
            >= 90 => T("{0}姑娘暂时不愿带离", Her.Name),
            >= 70 => T("{0}姑娘不愿被你带离", Her.Name),
            _ => T("倌首婉拒了你的提议"),
        };
        Ask(T("带离"), refusal).Option(T("我知道了"));
    }

    private void PayRansom(long price)
    {
        // The price is the one quoted in the question. If the payment fails nothing further
        // happens, and no choice is offered.
        if (!CourtesanVisit.PayRansom(price))
            return;
        var isMan = Player.Gender == Gender.Male;
        var text = isMan
            ? T("你已为其解约，是收为外妇，还是放其自由？")
            : T("你已为其解约，思量之下，还是决定还她自由。");
        var choice = Notice.Ask(DialogStyle.Love, T("抉择"), text, AnimType.Scale);
        if (isMan)
            choice.Option(T("收为外妇"), KeepAsMistress);
        choice.Option(T("放其自由"), SetFree);
    }

    private void KeepAsMistress()
    {
        Ransom.KeepAsMistress(Courtesan);
        LeaveTogether();

        var text = T("你将{0}收为外妇，安置于客栈之中，并许诺待时机成熟与她立誓结为知己。", Markup.Escape(Her.Name));
        Notice.Record(text);
        Notice
            .Ask(DialogStyle.Love, T("收为外妇"), text, AnimType.Scale)
            .Money(HousePrices.Lodging, T("每年需支付住宿费用"))
            .Option(T("确定"));
    }

    private void SetFree()
    {
        LeaveTogether();
        var text =
            Player.Gender == Gender.Male
                ? T("你将卖身契交付与她，虽心有爱慕，仍愿还她自由。{0}对你千恩万谢，予你一吻便转身离开了", Her.Name)
                : T("你将卖身契交付与她，与她嘱咐了些体己话。{0}对你千恩万谢，予你一吻便转身离开了", Her.Name);
        Ask(T("放其自由"), text).Option(T("祝你幸福"));
    }

    private void LeaveTogether()
    {
        m_Visit.TakeHerAway();
        // She leaves with a visitor who was not thrown out, so the house panel stays open unless
        // LeaveRoom finds a debt.
        LeaveRoom(isThrownOut: false);
    }
}
