namespace BrelmotGame.Crickets.Figures;

/// <summary>How a grade is told by colour.</summary>
public static class GradeLook
{
    /// <summary>The grade's colour, darkened enough to be read on paper.</summary>
    public static SKColor Ink(int level) => GameUtility.GetCricketTitleColor(level).Blend(Theme.Ink, 0.25f);

    public static Sprite Background(int level) => $"Cricket/{GameUtility.GetCricketTitleColorStr(level)}";

    public static Widget NamePlate(int level, string text) =>
        new Stack
        {
            new Picture($"{Background(level)}NameBackground") { Fit = PictureFit.Stretch, Height = 52 },
            new Label(text, Theme.CaptionSize, Theme.Card)
                .Centred()
                .OneLine()
                .Margined((18, 0))
                .Aligned(null, Align.Center),
        }.Sized(null, 52);
}
