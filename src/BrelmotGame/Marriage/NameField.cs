using BrelmotGame.Base;
using BrelmotGame.Events;

namespace BrelmotGame.Marriage;

/// <summary>A box for a full name whose surname cannot be typed over.</summary>
public sealed class NameField : Widget
{
    private const int LongestName = 4;
    private const int LongestEnglishName = 20;

    // A name meets markup and text patterns all over the game, so their signs are stored in full width.
    private const string Signs = @"<>{}\";
    private const int ToFullWidth = '＜' - '<';

    private readonly string m_Surname;
    private readonly TextField m_Field;

    public NameField(string surname, string givenName)
    {
        m_Surname = surname;
        Add(m_Field = new TextField(surname + givenName) { Changed = KeepSurname, Hint = "Name" });
    }

    /// <summary>What was typed, less every occurrence of the surname.</summary>
    public string GivenName =>
        string.Concat(
            (m_Surname == "" ? m_Field.Text : m_Field.Text.Replace(m_Surname, ""))
                .Trim()
                .Select(sign => Signs.Contains(sign) ? (char)(sign + ToFullWidth) : sign)
        );

    /// <summary>Why the name will not do, or null when it will.</summary>
    public string? Objection =>
        m_Field.Text.EnumerateRunes().Count() > Limit ? T("您取的名字实在太长了，不合礼数，还请您换一个吧！")
        : GivenName == "" || TypedNames.IsUnreadable(m_Field.Text) ? TypedNames.Refusal
        : null;

    private static int Limit => Life.Instance.Language == Language.English ? LongestEnglishName : LongestName;

    /// <summary>True for a good name; otherwise says what is wrong with it, right after the question that asked.</summary>
    /// <param name="keep">Hears the refusal, so that a question kept over a close stays kept while it is shown.</param>
    public bool Accept(Question asking, Action? afterRefusal, Action<Question>? keep = null)
    {
        if (Objection is not { } objection)
            return true;
        var refusal = Question.Ask(DialogStyle.Family, T("改名")).Text(objection).Option(T("确定"), afterRefusal);
        keep?.Invoke(Notice.Put(refusal, asking));
        return false;
    }

    private void KeepSurname(string text)
    {
        if (!text.StartsWith(m_Surname, StringComparison.Ordinal))
            m_Field.Text = m_Surname;
    }
}
