namespace BrelmotTools.Driving;

/// <summary>Reads a stage as a player would: what it says and what can be pressed. Scrolled-away rows count.</summary>
public sealed class ScreenReader(Stage stage)
{
    /// <summary>What a pressable widget reads: its hint and its texts.</summary>
    public static string NameOf(Widget widget) =>
        string.Join(" / ", NamesOf(widget).DefaultIfEmpty(widget.GetType().Name));

    /// <param name="typed">Whether what was typed into fields counts, which is the player's and no fault of the game.</param>
    public List<string> Texts(Func<string, bool>? filter = null, bool typed = true) =>
        [
            .. Shown()
                .Where(widget =>
                    (typed || widget is not TextField { Text.Length: > 0 })
                    && TextOf(widget) is { Length: > 0 } text
                    && filter?.Invoke(text) != false
                    && IsUncovered(widget)
                )
                .Select(TextOf),
        ];

    /// <summary>Everything that a press would reach, back to front.</summary>
    public List<Widget> Pressables(bool enabled = true) =>
        Shown()
            .FindAll(widget =>
                widget.TakesPointer && widget is not ScrollView && widget.IsEnabled == enabled && CanReach(widget)
            );

    public Widget? Find(string text)
    {
        var ordinal = 1;
        if (text.Split('#') is [var name, var number] && int.TryParse(number, out var parsed))
            (text, ordinal) = (name, parsed);
        var pressables = Pressables();
        var exact = pressables.FindAll(widget => NamesOf(widget).Contains(text));
        var matches = exact.Count > 0 ? exact : pressables.FindAll(widget => NameOf(widget).Contains(text));
        // A notice that any press dismisses reads like all its text, so a real button comes first.
        return matches.OrderBy(widget => widget is Button { ShowsState: false }).ElementAtOrDefault(ordinal - 1);
    }

    public ScrollView? FrontScrollView() =>
        Shown().OfType<ScrollView>().LastOrDefault(view => view.Range > 0 && IsUncovered(view));

    /// <summary>Every text that does not fit its box, or reaches outside a box around it.</summary>
    public List<string> Overflows() =>
        [
            .. Shown()
                .OfType<Label>()
                .Where(label => label.Text != "" && IsUncovered(label) && (label.Overflows || SticksOut(label)))
                .Select(TextOf),
        ];

    public string Describe()
    {
        var lines = Shown()
            .Where(widget =>
                TextOf(widget) != "" && Owner(widget) is null or Button { ShowsState: false } && IsUncovered(widget)
            )
            .Select(widget => $"  {TextOf(widget).ReplaceLineEndings(" ")}")
            .Concat(
                Pressables()
                    .Select(widget => $"[{Brief(widget)}] {widget.CanvasBounds.MidX:0} {widget.CanvasBounds.MidY:0}")
            )
            .Concat(Pressables(enabled: false).Select(widget => $"({Brief(widget)}) disabled"));
        return string.Join('\n', lines);
    }

    private static string Brief(Widget widget) =>
        widget is Button { ShowsState: false } ? widget.Hint ?? "anywhere" : NameOf(widget).ReplaceLineEndings(" ");

    private static Widget? Owner(Widget widget) =>
        widget.Ancestors().FirstOrDefault(above => above.TakesPointer && above is not ScrollView);

    public static IEnumerable<string> NamesOf(Widget widget) =>
        widget
            .Descendants(shownOnly: true)
            .Where(inner => Owner(inner) == widget)
            .Select(TextOf)
            .Prepend(widget.Hint ?? "")
            .Where(text => text != "");

    private static string TextOf(Widget widget) =>
        widget switch
        {
            Label label => label.PlainText,
            VerticalLabel label => Markup.Strip(label.Text),
            TextField field => field.Text == "" ? field.Placeholder : field.Text,
            _ => "",
        };

    /// <summary>Compares places as laid out, so that a slide or a stamp's tilt is no overflow.</summary>
    private static bool SticksOut(Label label)
    {
        const float tolerance = 2;
        foreach (var widget in label.Ancestors())
        {
            if (widget.Parent is not { } parent || parent is ScrollView)
                continue;
            var box = new Edges(
                Math.Min(0, widget.Margin.Left),
                Math.Min(0, widget.Margin.Top),
                Math.Min(0, widget.Margin.Right),
                Math.Min(0, widget.Margin.Bottom)
            ).Inside(parent.Area);
            if (!SKRect.Inflate(box, tolerance, tolerance).Contains(widget.Bounds))
                return true;
        }
        return false;
    }

    private static Vector2 Centre(Widget widget) => new(widget.CanvasBounds.MidX, widget.CanvasBounds.MidY);

    /// <summary>The widget, or the outermost scroll view that it is scrolled out of.</summary>
    private static Widget InView(Widget widget)
    {
        foreach (var view in widget.Ancestors().Skip(1).OfType<ScrollView>())
        {
            if (!view.CanvasBounds.Contains(Centre(widget)))
                widget = view;
        }
        return widget;
    }

    private List<Widget> Shown()
    {
        stage.Layout();
        return stage.Root.Descendants(shownOnly: true);
    }

    private bool CanReach(Widget widget) =>
        InView(widget) is var view && view != widget
            ? stage.Input.HitAt(Centre(view))?.Ancestors().Contains(view) == true
            : stage.Input.PointOn(widget) != null;

    /// <summary>On the canvas, with nothing that blocks the pointer drawn in front of it.</summary>
    private bool IsUncovered(Widget widget)
    {
        widget = InView(widget);
        var centre = Centre(widget);
        if (!stage.Root.Area.Contains(centre))
            return false;
        if (stage.Input.HitAt(centre) is not { } hit)
            return true;
        var (mine, theirs) = (widget.Ancestors().Reverse().ToList(), hit.Ancestors().Reverse().ToList());
        var shared = mine.Zip(theirs).TakeWhile(pair => pair.First == pair.Second).Count();
        if (shared == mine.Count || shared == theirs.Count)
            return true;
        return mine[shared - 1].Children.First(child => child == mine[shared] || child == theirs[shared])
            == theirs[shared];
    }
}
