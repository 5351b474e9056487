/*
 * Stacks a picture over a one-line caption in a button of fixed size. The caption is made empty
 * because StaticLocalizer binds it to its source text.
 */
namespace BrelmotGame.Shell;

/// <summary>A small picture over its caption, which follows the language.</summary>
public sealed class ToolButton : Button
{
    public ToolButton(Sprite icon, string captionSource, Action? onClick)
        : base(onClick)
    {
        (Width, Height, CornerRadius) = (108, 112, Theme.Radius);
        Icon = new Picture(icon, 64) { AlignX = Align.Center };
        var caption = Theme.Caption("").Coloured(Theme.Ink).Centred().OneLine();
        Add(new Column(justify: Align.Center) { Icon, StaticLocalizer.Bind(caption, captionSource) });
    }

    /// <summary>
    /// The picture can be altered through this after the button is made, but not replaced.
    /// </summary>
    public Picture Icon { get; }
}
