namespace BrelmotGame.Items;

/// <summary>The dialog shapes that the bag, the shops and the chest keep using. All are queued when made.</summary>
internal static class ItemDialogs
{
    /// <summary>A question, to which the caller adds the content and the options.</summary>
    public static DialogObj Ask(DialogStyle style, string title, AnimType anim = AnimType.UpDown) =>
        DialogStylePrefab.Dialog(DialogType.OptionDestroy, style, anim).SetTitle(title).AddLast();

    /// <summary>Offers something for a rewarded video, and counts the request under <paramref name="key"/>.</summary>
    public static void OfferForVideo(
        DialogStyle style,
        string title,
        string text,
        string decline,
        string key,
        Action reward
    ) =>
        Ask(style, title)
            .AddText(text)
            .AddAdOption(
                T("确定"),
                () =>
                {
                    Life.Instance.AnalyticsData.Event(AnalyticsData.AdCountPerLife, key);
                    Device.Analytics.Event("AdTotalCount", title);
                    Game.Ads.ShowRewardVideo(granted =>
                    {
                        if (granted)
                            reward();
                    });
                }
            )
            .AddOption(decline);
}
