using BrelmotGame.Property.Buying;

namespace BrelmotGame.Property;

/// <summary>A list that is rebuilt from the life whenever it is shown, and after anything in it has changed.</summary>
public abstract class AssetListPanel : PanelControl
{
    protected ListScreen Screen { get; private set; } = null!;

    protected abstract string Title { get; }

    public void Refresh() => Screen.SetChildren([.. Rows()]);

    protected override Widget Build()
    {
        OnShow += Fill;
        return Screen = new ListScreen("", Return);
    }

    protected abstract IEnumerable<Widget> Rows();

    protected virtual void Fill()
    {
        Screen.Title = Title;
        Refresh();
    }

    /// <summary>The rows of what is owned, or a line that says why there are none.</summary>
    protected static IEnumerable<Widget> OrElse(IEnumerable<Widget> rows, string emptyText) =>
        rows.DefaultIfEmpty(Theme.Note(emptyText).Centred().Padded((0, 80)));

    /// <summary>Opens the market in a mode whose close button leads to the property hub.</summary>
    protected void LeaveForMarket(Action<BuyPanel> fill) =>
        SwitchTo<BuyPanel>(market =>
        {
            market.LastPanel = null;
            fill(market);
        });
}
