namespace BrelmotGame.Healing;

public static class YearlyAdOption
{
    /// <summary>Offers a reward for a video, unless the year's <paramref name="key"/> is spent. Only the reward spends it.</summary>
    /// <param name="onChosen">Runs before the video.</param>
    public static DialogObj AddYearlyAdOption(
        this DialogObj dialog,
        string label,
        string key,
        Action reward,
        Action? onChosen = null
    )
    {
        return Life.Instance.YearData.CheckFirstDoSomething(key) ? dialog.AddAdOption(label, onChosen + Watch) : dialog;

        void Watch()
        {
            Life.Instance.AnalyticsData.Event(AnalyticsData.AdCountPerLife, key);
            Device.Analytics.Event("AdTotalCount", label);
            Game.Ads.ShowRewardVideo(isEarned =>
            {
                if (isEarned && Life.Instance.YearData.IsFirstDoSomething(key))
                    reward();
            });
        }
    }
}
