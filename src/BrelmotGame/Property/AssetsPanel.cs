/*
 * Lists one row per kind of property, each opening the panel of that kind and showing how many the
 * player owns. The base class asks for the rows whenever the panel is shown, so the counts are
 * read afresh on the way back from a purchase or sale. Rows registered by other features for this
 * panel come last.
 */
using BrelmotGame.Items.Chest;
using BrelmotGame.Property.Antiques;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;
using BrelmotGame.Property.Pets;
using BrelmotGame.Property.Servants;
using BrelmotGame.Property.TradingHouses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Property;

/// <summary>The property hub: the way to everything that the player owns.</summary>
public sealed class AssetsPanel : AssetListPanel
{
    protected override string Title => T("财产");

    /// <summary>
    /// Goes to the main screen whichever panel was open before, so the hub is where the way back
    /// through the property screens ends.
    /// </summary>
    public override void Return()
    {
        Leave();
        ReturnMain();
    }

    protected override IEnumerable<Widget> Rows()
    {
        if (Player.Gender == Gender.Female)
            yield return CashBoxEntry.Row(this);
        yield return Entry<HousePanel>(AssetsType.House, T("屋宅"), Player.HaveHouseList.Count);
        yield return Entry<VehiclesAndHorsesPanel>(AssetsType.VehiclesAndHorses, T("车马"), Player.HaveCar.Count);
        yield return Entry<FieldsPanel>(AssetsType.Fields, T("田地"), Player.HaveFields.Count);
        yield return Entry<AntiquePanel>(AssetsType.Antique, T("古董"), Player.HaveAntiqueData.Count);
        yield return Entry<ServantPanel>(AssetsType.Servant, T("仆人"), Player.HaveServant.Count);
        yield return Entry<ShopsPanel>(AssetsType.Shop, T("投资"), Player.HaveInvestment.Count);
        yield return Entry<PetsPanel>(AssetsType.Pet, T("宠物"), Player.HavePets.Count);
        // Then those of the features that lead on from here.
        foreach (var row in ScreenEntry<AssetsPanel>.Rows(this))
            yield return row;
    }

    /// <summary>
    /// The enum member's own name serves as the picture's name, so renaming a member of AssetsType
    /// also changes which picture is looked up. A count of 0 leaves the right side empty instead of
    /// showing a zero.
    /// </summary>
    private EntryRow Entry<TPanel>(AssetsType kind, string label, int owned)
        where TPanel : PanelControl, new() =>
        new EntryRow(kind.ToString(), label, () => SwitchTo<TPanel>()).WithTrailing(
            owned > 0 ? Theme.Note($"{owned}") : null
        );
}
