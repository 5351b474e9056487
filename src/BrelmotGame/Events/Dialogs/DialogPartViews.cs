/*
 * Turns the parts of a dialog into widgets. Create picks the widget for a part's type, and Follow
 * ties the two together: it draws the part at once, again whenever the part raises Changed, and
 * lets go when the widget is destroyed. The Show overloads copy a part's present values into its
 * widget, so they must bear being run repeatedly.
 */
using BrelmotGame.Marriage;

namespace BrelmotGame.Events.Dialogs;

/// <summary>Makes the widget for each kind of part and keeps it in step with the part.</summary>
internal static class DialogPartViews
{
    private const float IconSize = 240;

    /// <summary>English runs longer than Chinese, so it is set smaller.</summary>
    private static float TextSize => IsEnglish ? 36 : Theme.BodySize;

    /// <summary>
    /// A hosted widget is returned as it stands, without Follow, so the Visible of its part is not
    /// carried over here. An avatar follows only visibility, since its show step is empty. A slider
    /// works both ways: the player's drag writes range.Value, and a change of the part writes
    /// slider.Value. Null or an unknown kind of part throws.
    /// </summary>
    public static Widget Create(DialogPart part, DialogStyleData look) =>
        part switch
        {
            TextPart text => Follow(text, new Label("", TextSize, look.BodyColor), label => label.Text = text.Text),
            ImagePart image => Follow(image, new Picture(), picture => Show(picture, image.Sprite)),
            AvatarPart face => Follow(face, new AvatarIcon(face.Avatar, 220) { AlignX = Align.Center }, _ => { }),
            MoneyPart sum => Follow(sum, new Money(justify: Align.Center), money => Show(money, sum, look)),
            StatBarPart stat => Follow(stat, new StatBar(stat.Label, stat.Fraction), bar => Show(bar, stat)),
            SliderPart range => Follow(
                range,
                new Slider(range.Min, range.Max, range.Value, range.WholeNumbers)
                {
                    Changed = value => range.Value = (float)value,
                },
                slider => slider.Value = range.Value
            ),
            DialogOption option => Follow(
                option,
                OptionButton(option, look),
                button => (button.Text, button.Enabled) = (option.Label, option.Interactable)
            ),
            WidgetPart hosted => hosted.Widget,
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };

    private static TWidget Follow<TWidget>(DialogPart part, TWidget widget, Action<TWidget> show)
        where TWidget : Widget
    {
        // Runs before any change is raised, so that the widget starts with the part's visibility
        // and values.
        Refresh();
        part.Changed += Refresh;
        // Without this the part would go on holding the destroyed widget and drawing into it.
        widget.Destroyed += () => part.Changed -= Refresh;
        return widget;

        void Refresh()
        {
            widget.Visible = part.Visible;
            show(widget);
        }
    }

    /// <summary>A wide picture is a scene and spans the dialog; any other is shown as a large icon.</summary>
    private static void Show(Picture picture, Sprite sprite)
    {
        // An empty sprite counts as 1 by 1, which is not wide, and so gets the icon height. A 600
        // by 300 sprite is just wide enough for 320; one of 500 by 300 gets 240.
        var size = sprite.IsEmpty ? Vector2.One : Art.SizeOf(sprite);
        picture.Sprite = sprite;
        picture.Height = size.X >= 2 * size.Y ? 320 : IconSize;
    }

    private static void Show(Money money, MoneyPart sum, DialogStyleData look)
    {
        if (sum.IsJade)
            money.SetJadeValue(sum.Amount, sum.Label);
        else
            money.SetValue(sum.Amount, sum.Label, sum.MustShowCopper);
        money.SetColor(look.BodyColor);
        money.SetFontSize(TextSize);
    }

    private static void Show(StatBar bar, StatBarPart stat)
    {
        bar.SetLabel(stat.Label);
        bar.SetValue(stat.Fraction);
    }

    private static TextButton OptionButton(DialogOption option, DialogStyleData look)
    {
        var button = new TextButton(option.Label, option.Press)
        {
            Background = option.IsAd ? Theme.Chosen : look.Option,
            BorderColor = option.IsAd ? Theme.Gold : Theme.Line.Blend(look.TitleBackground, 0.3f),
            CornerRadius = look.OptionRadius,
            Label = { FontSize = TextSize, Color = look.BodyColor },
        };
        // The label's margin of 64 leaves room for the video picture of 56 at the starting edge.
        if (option.IsAd)
        {
            button.Label.Margin = (64, 0);
            button.Add(new Picture("Dialog/Video", 56).Aligned(Align.Start, Align.Center));
        }
        return button;
    }
}
