/*
 * Lists what a traveller can do outside the walls of the province where the player is staying, and
 * makes the rows anew at each showing. The grocery, the specialty shop and the purchase point open
 * through OpenShop, which turns away a player without a carriage. The gate row asks whether to
 * enter the inner city or leave the province, and leaving passes a chain of checks before the
 * travel panel opens.
 */
using BrelmotGame.Careers.Offices;
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;
using BrelmotGame.Property.Vehicles;
using BrelmotGame.Travel.Stations;
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Travel.Roads;

/// <summary>The outskirts of a provincial capital, where journeys end and goods change hands.</summary>
public sealed class OuterCityPanel : PanelControl
{
    /// <summary>
    /// Compared with Province.Key to choose the picture of the specialty shop's row; nothing else
    /// here depends on it.
    /// </summary>
    private static readonly (int, int) s_Capital = (10, 0);

    private ListScreen m_Screen = null!;

    /// <summary>
    /// With a panel to go back to, this is the ordinary return. Without one, going back means
    /// walking in through the inner gate, so the sound is played here.
    /// </summary>
    public override void Return()
    {
        if (LastPanel != null)
        {
            base.Return();
            return;
        }

        Game.Audio.PlayUISound(AudioEnum.HidePanel);
        InnerGate.GoToInside(Places.StayProvince);

        // The year can only be ended from the main screen.
        if (InnerGate.Strands(Places.StayProvince))
            HideAllPanel();
    }

    protected override Widget Build()
    {
        // The province is read inside the handler, so a panel shown again after a journey lists
        // the new province and not the one it was built in.
        OnShow += () => InitPanelActivities(Places.StayProvince);
        return m_Screen = new ListScreen(T("外城"), Return);
    }

    private void InitPanelActivities(Province province)
    {
        // VitalityValue reads the vitality once, in its constructor, so a new one is needed at
        // each showing.
        m_Screen.Header.SetChildren([new VitalityValue()]);
        m_Screen.SetChildren([
            new EntryRow(
                "OfficialResidence",
                province.YamenName,
                () => SwitchTo<YamenPanel>(yamen => yamen.ShowGovernment(province))
            ),
            new EntryRow("OtherStore", T("杂货铺"), OpenGrocery),
            new EntryRow(
                province.Key == s_Capital ? "RunningBusiness/Courtyard" : "RunningBusiness/Pavilion",
                province.SalePlaceName,
                () => OpenSpecialtyShop(province)
            ),
            new EntryRow("PurchasePoint", T("收购点"), OpenPurchasePoint),
            new EntryRow("PostStation", T("驿站"), () => SwitchTo<PostStationPanel>()),
            new EntryRow("CityGate", T("城门"), () => ShowGate(province)),
        ]);
    }

    /// <summary>
    /// OpenShop gives back a dialog only when it refuses; the icon goes on that dialog and is
    /// skipped when the shop opens.
    /// </summary>
    private void OpenGrocery() =>
        OpenShop<OrdinaryShopPanel>(T("杂货铺"), T("你未驾马车，无法运送物品，掌柜让你回去驾一辆马车再来采购物资。"))
            ?.WithIcon(ActivitiesType.GroceryMarket);

    /// <summary>
    /// Favour is tested before the carriage: a stranger is sent away with the hint to raise it,
    /// even if he has a carriage.
    /// </summary>
    private void OpenSpecialtyShop(Province province)
    {
        var name = province.SalePlaceName;
        if (RegionalFavour.IsKnownIn(province))
            OpenShop<SpecialtyShopPanel>(name, T("你未驾马车，无法运送物品，掌柜让你回去驾一辆马车再来采购特产。"));
        else
            Notice.Tell(
                DialogStyle.Assets,
                name,
                T("你走进{0}，其中小二见你面生，将你赶了出去。\n（请先提升好感度）", name)
            );
    }

    private void OpenPurchasePoint() =>
        OpenShop<PurchasePointPanel>(
            T("收购点"),
            T("你未驾马车，亦无携带物品，掌柜让你回去将马车架来再出售物资与特产。")
        );

    /// <summary>Returns the refusal that a customer without a carriage is shown, or null when the shop opens.</summary>
    private Question? OpenShop<TShop>(string name, string refusal)
        where TShop : PanelControl, new()
    {
        if (Player.EquipmentCar == null)
            return Notice.Tell(DialogStyle.Assets, name, refusal);
        SwitchTo<TShop>();
        return null;
    }

    private void ShowGate(Province province) =>
        Notice
            .Ask(DialogStyle.Official, T("外城城门"), T("你正位于本府城门，守卫将你拦下，问你欲往何地。"))
            .Option(T("进入内城"), () => InnerGate.GoToInside(province))
            .Option(T("离开本省"), LeaveProvince)
            .Option(T("我再想想"));

    /// <summary>
    /// The order decides which refusal is heard when several apply. A missing carriage comes first
    /// and leads on to the vehicles panel; duty and pregnancy just end the attempt.
    /// </summary>
    private void LeaveProvince()
    {
        if (Player.EquipmentCar == null)
            Notice
                .Ask(DialogStyle.Official, Departure.Title, Departure.NeedsCarriage)
                .Option(T("确定"), () => SwitchTo<VehiclesAndHorsesPanel>());
        else if (!Player.CanMove())
            Notice.Tell(DialogStyle.Official, Departure.Title, CityGate.DutyForbids);
        else if (Player.IsPregnant)
            Notice
                .Ask(DialogStyle.Family, Departure.Title, T("你已有孕在身，莫要胡闹，还是回家好好养胎吧。"))
                .Option(T("确定"));
        else
            SwitchTo<GoOutOfTownPanel>();
    }
}
