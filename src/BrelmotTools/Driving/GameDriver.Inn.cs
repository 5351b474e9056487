using BrelmotGame.Simulation;

namespace BrelmotTools.Driving;

public partial class GameDriver
{
    /// <summary>Walks into the inn, with no stranger from the ghost market in the way, and presses on.</summary>
    public void EnterInn(params string[] taps)
    {
        Life.Instance.YearData.BlackMarketShowPosition = YearData.NoBlackMarket;
        Tap(["活动", "客栈", .. taps]);
    }
}
