namespace BrelmotGame.Shell;

/// <summary>Another go in the same year (more work, a hunt, a rested pupil), in return for a rewarded video.</summary>
internal static class SecondChance
{
    /// <param name="counter">Its label in the life's usage counters.</param>
    /// <param name="offer">Its label in the analytics service.</param>
    /// <param name="failure">What the log says when the video pays nothing, if anything.</param>
    public static void Watch(string counter, string offer, string? failure, Action reward)
    {
        Life.Instance.AnalyticsData.Event(AnalyticsData.AdCountPerLife, counter);
        Device.Analytics.Event("AdTotalCount", offer);
        Game.Ads.ShowRewardVideo(isEarned =>
        {
            if (isEarned)
                reward();
            // A player who closes the video early has chosen to; it is no fault of the game, so it is not counted as one.
            else if (failure != null)
                Log.Warning(failure);
        });
    }
}
