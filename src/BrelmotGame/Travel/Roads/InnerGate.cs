/*
 * Controls entry to the city from its outskirts. GoToInside acts on the player's wish: it admits,
 * refuses or asks for a fee. Strands changes nothing and only tells whether the player would be
 * stuck outside. Both let the player into their own city freely and otherwise weigh the permit and
 * the regional favour.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;

namespace BrelmotGame.Travel.Roads;

/// <summary>The gate between a capital's outskirts and the city itself.</summary>
public static class InnerGate
{
    private const int LeastFavour = -50;
    private const int FreeFavour = 201;
    private const int BaseFee = 20;

    private static Person Player => Life.Instance.Self;

    /// <summary>
    /// The rate is 15 percent less a thirtieth of the favour. Favour 150 and goods worth 1000 give
    /// 10 percent, so 20 + 100 = 120. Fractions are cut off.
    /// </summary>
    public static long Fee(int favour, long goodsValue)
    {
        var percent = favour / -300f * 10 + 15;
        return favour >= FreeFavour ? 0 : BaseFee + (long)(percent / 100 * goodsValue);
    }

    /// <summary>Whether the guards would turn the player away while no road leads anywhere else.</summary>
    public static bool Strands(Province province)
    {
        if (Player.IsInSelfCity)
            return false;
        // No need to look at the roads here: Departure also turns back anyone without a valid
        // permit.
        if (Player.ShowPermit() != Permit.Valid)
            return true;
        // A favour of exactly -50 still gets in.
        return RegionalFavour.Of(province) < LeastFavour && !CanLeave(province);
    }

    /// <summary>
    /// Bad favour is tested before the permit, so it decides the message when both fail.
    /// </summary>
    public static void GoToInside(Province province)
    {
        if (Player.IsInSelfCity)
            PanelControl.HideAllPanel();
        else if (RegionalFavour.Of(province) < LeastFavour)
            Notice.Tell(DialogStyle.Official, T("入城"), T("由于你在此地恶名昭著，守卫在你入城之时拦下了你。"));
        else if (Player.ShowPermit() is not Permit.Valid and var permit)
            Notice.Ask(DialogStyle.Assets, T("入城"), Refusal(permit)).Option(T("确定"));
        else
            AskForFee(province);
    }

    /// <summary>
    /// Needs a carriage, though a scrapped one may do, and one other province within reach at the
    /// present vitality.
    /// </summary>
    private static bool CanLeave(Province here) =>
        Player is { EquipmentCar: { } car, IsPregnant: false }
        && Player.CanMove()
        && DataBase
            .GetDatabase<CityDataBase>()
            .Provinces.Any(there =>
                there != here && Route.To(there).IsWithinReach(car, Life.Instance.YearData.Vitality.Value)
            );

    private static string Refusal(Permit permit) =>
        permit == Permit.Missing
            ? T("你被城门守卫拦了下来，守卫让你先办路引，再行入城，否则不予通行。")
            : T("城门守卫查看你的路引时发现已然过期，你被拦了下来，请速速更新路引，否则不予通行。");

    private static void AskForFee(Province province)
    {
        // Without a carriage the goods count for nothing, which leaves the base fee of 20 unless
        // favour waives it.
        var goodsValue = Player.EquipmentCar == null ? 0 : Player.Material.Sum(lot => lot.BuyPrice);
        var fee = Fee(RegionalFavour.Of(province), goodsValue);
        var question =
            fee > 0
                ? T("你非本省人士，入城需要交纳{0}税费，是否要入城？", GameUtility.GetMoneyDesc(fee))
                : T("由于你在此地名望极盛，守卫热情的迎接了你，告诉你不必再付入城费。是否要入城？");
        // A fee of 0 is still asked about, and Enter charges the sum that was shown.
        Notice.Ask(DialogStyle.Official, T("城门"), question).Option(T("确认"), Enter).Option(T("我再想想"));

        // The tax is due even from an empty purse.
        void Enter()
        {
            Player.Purse.Charge(fee);
            PanelControl.HideAllPanel();
        }
    }
}
