namespace BrelmotGame.Shell;

/// <summary>A round picture with its caption beneath, at the foot of the main screen.</summary>
public sealed class LifeButton : Button
{
    /// <param name="captionSource">Null for a caption that is set later.</param>
    public LifeButton(Sprite icon, string? captionSource, Action? onClick)
        : base(onClick)
    {
        (Width, Padding, CornerRadius) = (186, (4, 8), 186 / 2f);
        if (captionSource != null)
            StaticLocalizer.Bind(Caption, captionSource);
        var disc = new Medallion(icon, 138) { Background = Theme.Card, AlignX = Align.Center };
        Add(new Column(gap: 8) { disc, Caption });
    }

    public Label Caption { get; } = new Label("", 36).Centred().OneLine();
}
