using BrelmotGame.Base;
using BrelmotGame.Death.NextLife;

namespace BrelmotGame.Shell;

public static partial class Game
{
    /// <summary>
    /// Opens the main screen once the content is read, with the overlays that features keep over it, and takes up the
    /// life played last; where there is none, the first-run screen asks for a new one.
    /// </summary>
    public static void OpenMainScreen()
    {
        _ = HistoryRecord.Instance;
        _ = EventTimeline.Instance;
        _ = MainCanvasPanel.Instance;
        foreach (var overlay in Declared.Fields<NoticesOverlay>())
            Stage.Current[Layer.Notices].Add(overlay.Make());
        if (SerializableSaveData.HasInstance() && Life.HasInstance() && Life.Instance.HasPlayer)
        {
            EventTimeline.TakeUp();
            return;
        }

        StartLife.Open();
        if (MarketPlatform == MarketPlatform.AndroidForeign)
            LocalizationPanel.OfferLanguages();
    }
}
