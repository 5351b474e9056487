namespace BrelmotGame.Careers;

/// <summary>More work in the same year, in return for a rewarded video.</summary>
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
            else if (failure != null)
                Log.Error(failure);
        });
    }
}
