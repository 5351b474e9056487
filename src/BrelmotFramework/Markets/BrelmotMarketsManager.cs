using BrelmotFramework.Configuration;
using BrelmotFramework.Registry;
using BrelmotFramework.Toasts;

namespace BrelmotFramework.Markets;

/// <summary>The store channel's kit. A desktop has none, so each call takes its nearest honest form.</summary>
public sealed class BrelmotMarketsManager
{
    public static BrelmotMarketsManager Instance => Stage.Current.Shared<BrelmotMarketsManager>();

    /// <summary>The game's ordinary quit dialog, which stands in for a store's own exit flow.</summary>
    public Action? ExitFlow { get; set; }

    public void Init(MarketPlatform platform, string appId, string appKey) =>
        Log.Info("There is no store kit to start for {0}.", platform);

    public void Exit() => ExitFlow?.Invoke();

    /// <summary>Would open the store's page of more games.</summary>
    public void Jump() => Game.Require<ToastComponent>().MakeText(T("此版本没有更多游戏的页面"));
}
