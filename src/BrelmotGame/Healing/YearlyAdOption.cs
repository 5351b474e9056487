using BrelmotGame.Events;

namespace BrelmotGame.Healing;

public static class YearlyAdOption
{
    /// <summary>Offers a reward for a video, unless the year's <paramref name="key"/> is spent. Only the reward spends it.</summary>
    /// <param name="onChosen">Runs before the video.</param>
    /// <param name="counter">What the life counts it under, if not the key.</param>
    /// <param name="offer">What the device reports it as, if not the label.</param>
    public static Question AddYearlyAdOption(
        this Question question,
        string label,
        string key,
        Action reward,
        Action? onChosen = null,
        string? counter = null,
        string? offer = null
    )
    {
        return Life.Instance.YearData.CheckFirstDoSomething(key)
            ? question.AdOption(label, onChosen + Watch)
            : question;

        void Watch()
        {
            Life.Instance.AnalyticsData.Event(AnalyticsData.AdCountPerLife, counter ?? key);
            Device.Analytics.Event("AdTotalCount", offer ?? label);
            Game.Ads.ShowRewardVideo(isEarned =>
            {
                if (isEarned && Life.Instance.YearData.IsFirstDoSomething(key))
                    reward();
            });
        }
    }
}
