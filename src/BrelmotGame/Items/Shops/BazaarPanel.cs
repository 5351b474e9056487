using BrelmotGame.Venues;

namespace BrelmotGame.Items.Shops;

/// <summary>A screen of the bazaar. One that was opened from nowhere in particular leads back into the city.</summary>
public abstract class BazaarPanel : PanelControl
{
    public override void Return()
    {
        if (LastPanel is null)
            GetPanelAsync<ActivitiesPanel>(city => LastPanel = city);
        base.Return();
    }
}
