/*
 * Builds the list of the player's fields, headed by the entries for the market and the granary. A
 * tap on a field opens its FieldDialog, which is given Refresh so that work done there can redraw
 * these rows.
 */
using BrelmotGame.Property.Buying;

namespace BrelmotGame.Property.Land;

/// <summary>The player's land, with the ways to the land market and the granary.</summary>
public sealed class FieldsPanel : AssetListPanel
{
    protected override string Title => T("田地");

    protected override IEnumerable<Widget> Rows() =>
        [
            new EntryRow("BuyFields", T("购置"), OpenMarket),
            new EntryRow("Warehouse", T("仓库"), () => SwitchTo<WarehousePanel>()),
            .. OrElse(Player.HaveFields.Values.OrderBy(field => field.Id).Select(FieldRow), T("名下尚无田产。")),
        ];

    /// <summary>
    /// PlantingType holds one state at a time, so a row shows one tag at most, and none for a bare
    /// field.
    /// </summary>
    private Widget FieldRow(FieldsData field) =>
        new AssetRow(
            field.GetIcon(),
            field.Name,
            () => new FieldDialog(field, Refresh).Show(),
            T("{0}亩", field.Number)
        )
            .Located(field)
            .Tagged(T("已种"), field.PlantingType == PlantingType.Planting)
            .Tagged(T("可收获"), field.PlantingType == PlantingType.Harvest, Theme.Ochre)
            .Tagged(T("已枯萎"), field.PlantingType == PlantingType.Broken, Theme.SoftInk);

    /// <summary>
    /// Outside the home city the player gets a notice and stays on this panel.
    /// </summary>
    private void OpenMarket()
    {
        if (Player.IsInSelfCity)
            SwitchTo<BuyPanel>(market => market.InputBuyFieldsInformation());
        else
            AssetsType.Fields.Tell(T("购置田地"), T("你并不是当地人士，集市不对你开放。"));
    }
}
