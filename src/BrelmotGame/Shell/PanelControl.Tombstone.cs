using BrelmotGame.Death.Tombs;

namespace BrelmotGame.Shell;

public abstract partial class PanelControl
{
    /// <summary>Hands over the tombstone in the account's chosen look, building it anew when the choice has changed.</summary>
    public static void ShowTombStonePanelAsync(Action<TombstonePanel>? callback)
    {
        var chosen = SerializableSaveData.Instance.TombstoneChooseNumber;
        var panel = Registered<TombstonePanel>();
        if (panel?.Look.Id != chosen)
        {
            panel?.Destroy();
            Panels.Remove(typeof(TombstonePanel));
            if (DataBase.GetDatabase<SpecialTombstoneDatabase>().Prefab.Find(row => row.Id == chosen) is not { } look)
            {
                Log.Error("读取预制件出错");
                return;
            }
            panel = Register(new TombstonePanel(look), isFull: true);
        }
        if (panel is not null)
            callback?.Invoke(panel);
    }
}
