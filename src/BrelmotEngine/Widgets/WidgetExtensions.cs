/*
 * Wraps property assignments so that they can be chained, and animates the drawing properties. The
 * chainable settings go through With, which runs the change and hands back the same widget under
 * its own type; the normal setters still run, so layout is invalidated as usual. The tweens change
 * only offset, scale, opacity and rotation, which leave the layout alone.
 */
namespace BrelmotEngine.Widgets;

/// <summary>Chainable settings, for widgets whose initialiser already lists their children, and the common tweens.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        // Appends through AddRange, so existing children stay, nulls are skipped and a subclass's
        // Slot is respected.
        public T Holding(params IEnumerable<Widget?> children) => widget.With(w => w.AddRange(children));

        public T Padded(Edges padding) => widget.With(w => w.Padding = padding);

        public T Margined(Edges margin) => widget.With(w => w.Margin = margin);

        public T Growing(float share = 1) => widget.With(w => w.Grow = share);

        public T Sized(float? width, float? height) => widget.With(w => (w.Width, w.Height) = (width, height));

        // Sets both axes: leaving out y clears an earlier AlignY, and the parent's custom applies
        // again.
        public T Aligned(Align? x, Align? y = null) => widget.With(w => (w.AlignX, w.AlignY) = (x, y));

        public T Centered() => widget.Aligned(Align.Center, Align.Center);
    }

    extension(Widget widget)
    {
        public Tween MoveTo(Vector2 offset, float seconds)
        {
            // Read once, when the tween is made, so each step blends from a fixed start and not
            // from the value just written.
            var from = widget.Offset;
            return Tween.Run(widget, seconds, t => widget.Offset = Vector2.Lerp(from, offset, t));
        }

        public Tween ScaleTo(float scale, float seconds) => widget.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds)
        {
            var from = widget.Scale;
            return Tween.Run(widget, seconds, t => widget.Scale = Vector2.Lerp(from, scale, t));
        }

        public Tween FadeTo(float opacity, float seconds) =>
            Tween.To(widget, widget.Opacity, opacity, seconds, value => widget.Opacity = value);

        public Tween RotateTo(float degrees, float seconds) =>
            Tween.To(widget, widget.Rotation, degrees, seconds, value => widget.Rotation = value);

        /// <summary>Swells by a fraction of its size and settles back.</summary>
        public Tween Punch(float amount = 0.2f, float seconds = 0.3f) =>
            Tween
                .Run(widget, seconds, t => widget.Scale = new Vector2(1 + amount * Ease.ThereAndBack(t)))
                .SetEase(Ease.Linear);
    }
}
