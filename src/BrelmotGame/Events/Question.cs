using BrelmotGame.Marriage;
using BrelmotGame.Venues;

namespace BrelmotGame.Events;

/// <summary>
/// What a rule puts to the player when a plain line is not enough: a notice with pictures that closes on a tap, or a
/// question that closes on one of its options. It is only data, in the order it is shown; <see cref="Notice.Put"/>
/// hands it to the door, and the shell shows it as a dialog of the given look. What is added after it was put still
/// shows, as a rule may queue a question first and give it its options once what comes before them is settled. The option that stands alone goes
/// first on Enter, and one that only closes, or says that it backs out, is the way back on Esc.
/// </summary>
public sealed class Question
{
    private readonly List<QuestionPart> m_Parts = [];
    private readonly List<QuestionPart> m_AfterTitle = [];
    private readonly List<QuestionOption> m_Options = [];

    private Question(DialogStyle style, string title, AnimType anim, bool closesOnTap) =>
        (Style, Title, Anim, ClosesOnTap) = (style, title, anim, closesOnTap);

    /// <summary>A question that closes on one of its options.</summary>
    public static Question Ask(DialogStyle style, string title, AnimType anim = AnimType.UpDown) =>
        new(style, title, anim, closesOnTap: false);

    /// <summary>A notice that closes on a tap anywhere.</summary>
    public static Question Tell(DialogStyle style, string title, AnimType anim = AnimType.UpDown) =>
        new(style, title, anim, closesOnTap: true);

    public DialogStyle Style { get; }
    public string Title { get; }
    public AnimType Anim { get; }
    public bool ClosesOnTap { get; }

    /// <summary>The small picture in the header, or null for the look's own.</summary>
    public Sprite? Icon { get; private set; }

    /// <summary>What runs after a tap has closed a notice.</summary>
    public Action? Tapped { get; private set; }

    public IReadOnlyList<QuestionPart> Parts => m_Parts;

    /// <summary>The pictures between the title and the content, in the order added; the last added shows on top.</summary>
    public IReadOnlyList<QuestionPart> AfterTitle => m_AfterTitle;

    public IReadOnlyList<QuestionOption> Options => m_Options;

    public Question WithIcon(Sprite? icon)
    {
        Icon = icon;
        return this;
    }

    /// <summary>The icon of a venue or activity, or none for <see cref="ActivitiesType.None"/>.</summary>
    public Question WithIcon(ActivitiesType type) =>
        type == ActivitiesType.None ? this : WithIcon((Sprite)$"Icon/{type}");

    public Question OnTap(Action action)
    {
        Tapped = action;
        return this;
    }

    /// <summary>Raised for each part, picture or option added, so that a question already shown can grow.</summary>
    internal event Action<object>? Grew;

    public Question Text(string text) => Text(text, out _);

    /// <summary>A text that the rule may change while the question is shown.</summary>
    public Question Text(string text, out QuestionText words) => Add(new QuestionPart.Line(words = new(text)));

    public Question Picture(Sprite picture) => Add(new QuestionPart.Image(picture));

    /// <summary>A picture between the title and the content, above those added before it.</summary>
    public Question PictureAfterTitle(Sprite picture) => Above(new QuestionPart.Image(picture));

    /// <summary>Any widget, as wide as the content.</summary>
    public Question Widget(Widget widget) => Add(new QuestionPart.Shown(widget));

    /// <summary>A sum of copper with its caption, which the rule may change while the question is shown.</summary>
    public Question Money(long amount, out QuestionMoney money, string label = "", bool mustShowCopper = true) =>
        Add(new QuestionPart.Cash(money = new(amount), label, mustShowCopper));

    public Question Money(long amount, string label = "", bool mustShowCopper = true) =>
        Money(amount, out _, label, mustShowCopper);

    /// <summary>A slider; the action hears each new value, and the starting one unless that is 0.</summary>
    public Question Slider(float value, float min, float max, bool wholeNumbers, Action<float>? moved) =>
        Add(new QuestionPart.Slide(value, min, max, wholeNumbers, moved));

    public Question Avatar(Avatar avatar) => Add(new QuestionPart.Face(avatar));

    public Question StatBar(float value, string label, float maximum = 100) =>
        Add(new QuestionPart.Bar(maximum > 0 ? value / maximum : 0, label));

    /// <summary>A widget between the title and the content, above those added before it.</summary>
    public Question WidgetAfterTitle(Widget widget) => Above(new QuestionPart.Shown(widget));

    /// <summary>A face between the title and the content, above those added before it.</summary>
    public Question AvatarAfterTitle(Avatar avatar) => Above(new QuestionPart.Face(avatar));

    /// <summary>An option that closes the question and then runs its action, if it has one.</summary>
    public Question Option(string label, Action? action = null) => Add(new QuestionOption(label, action));

    /// <summary>An option drawn as an offer to watch a video; asking for the video is the action's business.</summary>
    public Question AdOption(string label, Action? action = null) => Add(new QuestionOption(label, action, IsAd: true));

    private Question Add(QuestionOption option)
    {
        m_Options.Add(option);
        Grew?.Invoke(option);
        return this;
    }

    private Question Add(QuestionPart part)
    {
        m_Parts.Add(part);
        Grew?.Invoke(part);
        return this;
    }

    private Question Above(QuestionPart part)
    {
        m_AfterTitle.Add(part);
        Grew?.Invoke(new AboveTitle(part));
        return this;
    }

    /// <summary>What <see cref="Grew"/> says of a part that goes between the title and the content.</summary>
    internal sealed record AboveTitle(QuestionPart Part);
}

/// <summary>A text of a <see cref="Question"/>, which may change while it is shown.</summary>
public sealed class QuestionText(string text)
{
    public string Text
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke(value);
        }
    } = text;

    internal event Action<string>? Changed;
}

/// <summary>A sum shown by a <see cref="Question"/>, which may change while it is shown.</summary>
public sealed class QuestionMoney(long amount)
{
    public long Amount
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke(value);
        }
    } = amount;

    internal event Action<long>? Changed;
}

/// <summary>One answer to a <see cref="Question"/>.</summary>
public sealed record QuestionOption(string Label, Action? Action, bool IsAd = false);

/// <summary>One thing that a <see cref="Question"/> shows.</summary>
public abstract record QuestionPart
{
    private QuestionPart() { }

    public sealed record Line(QuestionText Words) : QuestionPart;

    public sealed record Shown(Widget Widget) : QuestionPart;

    public sealed record Face(Avatar Avatar) : QuestionPart;

    public sealed record Image(Sprite Picture) : QuestionPart;

    public sealed record Cash(QuestionMoney Money, string Label, bool MustShowCopper) : QuestionPart;

    public sealed record Slide(float Value, float Min, float Max, bool WholeNumbers, Action<float>? Moved)
        : QuestionPart;

    /// <summary>A bar filled to the fraction, with its caption.</summary>
    public sealed record Bar(float Fraction, string Label) : QuestionPart;
}
