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
    /// <summary>The most characters a typed line takes, unless the question says fewer.</summary>
    public const int LongestEntry = 200;

    private readonly List<QuestionPart> m_Parts = [];
    private readonly List<QuestionPart> m_AfterTitle = [];
    private readonly List<QuestionOption> m_Options = [];

    private Question(DialogStyle style, string title, AnimType anim, bool closesOnTap, bool hasCloseButton = false) =>
        (Style, Title, Anim, ClosesOnTap, HasCloseButton) = (style, title, anim, closesOnTap, hasCloseButton);

    /// <summary>A question that closes on one of its options.</summary>
    public static Question Ask(DialogStyle style, string title, AnimType anim = AnimType.UpDown) =>
        new(style, title, anim, closesOnTap: false);

    /// <summary>A notice that closes on a tap anywhere.</summary>
    public static Question Tell(DialogStyle style, string title, AnimType anim = AnimType.UpDown) =>
        new(style, title, anim, closesOnTap: true);

    /// <summary>A question with a close button of its own, so that the player may also leave without answering.</summary>
    public static Question Show(DialogStyle style, string title, AnimType anim = AnimType.UpDown) =>
        new(style, title, anim, closesOnTap: false, hasCloseButton: true);

    public DialogStyle Style { get; }
    public string Title { get; }
    public AnimType Anim { get; }
    public bool ClosesOnTap { get; }
    public bool HasCloseButton { get; }

    /// <summary>The label of the header, or null for the look's own.</summary>
    public string? Header { get; private set; }

    /// <summary>The small picture in the header, or null for the look's own.</summary>
    public Sprite? Icon { get; private set; }

    /// <summary>What runs after a tap has closed a notice.</summary>
    public Action? Tapped { get; private set; }

    public IReadOnlyList<QuestionPart> Parts => m_Parts;

    /// <summary>The pictures between the title and the content, in the order added; the last added shows on top.</summary>
    public IReadOnlyList<QuestionPart> AfterTitle => m_AfterTitle;

    public IReadOnlyList<QuestionOption> Options => m_Options;

    public Question WithHeader(string label)
    {
        Header = label;
        Grew?.Invoke(this);
        return this;
    }

    public Question WithIcon(Sprite? icon)
    {
        Icon = icon;
        Grew?.Invoke(this);
        return this;
    }

    /// <summary>The icon of a venue or activity, or none for <see cref="ActivitiesType.None"/>.</summary>
    public Question WithIcon(ActivitiesType type) =>
        type == ActivitiesType.None ? this : WithIcon((Sprite)$"Icon/{type}");

    public Question OnTap(Action action)
    {
        Tapped = action;
        Grew?.Invoke(this);
        return this;
    }

    /// <summary>Raised once, as the question that was put is answered, tapped away or withdrawn.</summary>
    public event Action? Closed;

    /// <summary>Takes the question off the screen, or out of the queue if its turn has not come.</summary>
    public void Close() => Notice.Close(this);

    public bool IsClosed { get; private set; }

    internal void OnClosed()
    {
        IsClosed = true;
        Closed?.Invoke();
    }

    /// <summary>
    /// Raised for each part, picture or option added, and with the question itself as its header changes, so that a
    /// question already shown can grow.
    /// </summary>
    internal event Action<object>? Grew;

    public Question Text(string text) => Text(text, out _);

    /// <summary>A text that the rule may change while the question is shown.</summary>
    public Question Text(string text, out QuestionValue<string> words) => Add(new QuestionPart.Line(words = new(text)));

    public Question Picture(Sprite picture) => Add(new QuestionPart.Image(picture));

    /// <summary>A picture between the title and the content, above those added before it.</summary>
    public Question PictureAfterTitle(Sprite picture) => Above(new QuestionPart.Image(picture));

    /// <summary>Any widget, as wide as the content.</summary>
    public Question Widget(Widget widget) => Add(new QuestionPart.Shown(widget));

    /// <summary>A line that the player types into, starting from <paramref name="text"/>; what is typed is kept in <paramref name="typed"/>.</summary>
    public Question Entry(
        string text,
        out QuestionValue<string> typed,
        string placeholder = "",
        int maxLength = LongestEntry,
        Func<string, string>? limit = null
    ) => Add(new QuestionPart.Typing(typed = new(text), placeholder, maxLength, limit));

    /// <summary>A sum of copper with its caption, which the rule may change while the question is shown.</summary>
    public Question Money(long amount, out QuestionValue<long> money, string label = "", bool mustShowCopper = true) =>
        Money(amount, out money, out _, label, mustShowCopper);

    /// <summary>A sum whose caption, too, may change while the question is shown.</summary>
    public Question Money(
        long amount,
        out QuestionValue<long> money,
        out QuestionValue<string> caption,
        string label = "",
        bool mustShowCopper = true
    ) => Add(new QuestionPart.Cash(money = new(amount), caption = new(label), mustShowCopper));

    /// <summary>A sum counted in jade rather than copper, with its caption.</summary>
    public Question Jade(long amount, string label = "") =>
        Add(new QuestionPart.Cash(new(amount), new(label), MustShowCopper: false) { IsJade = true });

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
    public Question Option(string label, Action? action = null) => Option(label, out _, action);

    /// <summary>An option whose rule may grey it out, and back, while the question is shown.</summary>
    public Question Option(string label, out QuestionOption option, Action? action = null) =>
        Add(option = new QuestionOption(label, action));

    /// <summary>
    /// An option that leaves the question open, as when what was typed must be checked first; the action closes the
    /// question once it is satisfied.
    /// </summary>
    public Question StayingOption(string label, Action action) =>
        Add(new QuestionOption(label, action) { KeepsOpen = true });

    /// <summary>A small caption followed by its value.</summary>
    public Question SubText(string main, string sub) => Text(SubTextOf(main, sub));

    public static string SubTextOf(string main, string sub) =>
        IsEnglish ? $"{main} {sub}" : $"<size=36>{main}</size> {sub}";

    /// <summary>A question of yes or no; left out, the answers are "confirm" and "let me think".</summary>
    public static Question Confirm(
        DialogStyle style,
        string title,
        string text,
        Action? confirm = null,
        Action? cancel = null,
        string? confirmText = null,
        string? cancelText = null
    ) =>
        Ask(style, title, AnimType.Scale)
            .Text(text)
            .Option(string.IsNullOrEmpty(confirmText) ? T("确定") : confirmText, confirm)
            .Option(string.IsNullOrEmpty(cancelText) ? T("我再想想") : cancelText, cancel);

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

/// <summary>A text or a sum shown by a <see cref="Question"/>, which may change while it is shown.</summary>
public sealed class QuestionValue<T>(T value)
{
    public T Value
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke(value);
        }
    } = value;

    internal event Action<T>? Changed;
}

/// <summary>One answer to a <see cref="Question"/>.</summary>
public sealed record QuestionOption(string Label, Action? Action, bool IsAd = false)
{
    /// <summary>Whether pressing it leaves the question open for its action to close.</summary>
    public bool KeepsOpen { get; init; }

    /// <summary>Whether it may be pressed; the rule may change it while the question is shown.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke(value);
        }
    } = true;

    internal event Action<bool>? Changed;
}

/// <summary>One thing that a <see cref="Question"/> shows.</summary>
public abstract record QuestionPart
{
    private QuestionPart() { }

    public sealed record Line(QuestionValue<string> Words) : QuestionPart;

    public sealed record Shown(Widget Widget) : QuestionPart;

    /// <summary>A line that the player types into; each change passes through the limit, if there is one.</summary>
    public sealed record Typing(
        QuestionValue<string> Typed,
        string Placeholder,
        int MaxLength,
        Func<string, string>? Limit
    ) : QuestionPart;

    public sealed record Face(Avatar Avatar) : QuestionPart;

    public sealed record Image(Sprite Picture) : QuestionPart;

    public sealed record Cash(QuestionValue<long> Money, QuestionValue<string> Label, bool MustShowCopper)
        : QuestionPart
    {
        public bool IsJade { get; init; }
    }

    public sealed record Slide(float Value, float Min, float Max, bool WholeNumbers, Action<float>? Moved)
        : QuestionPart;

    /// <summary>A bar filled to the fraction, with its caption.</summary>
    public sealed record Bar(float Fraction, string Label) : QuestionPart;
}
