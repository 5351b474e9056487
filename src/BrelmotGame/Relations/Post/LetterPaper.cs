/*
 * Gives a letter its look: a bordered column that the caller fills, with the body passed through
 * Indented and Signature at the end, as ReceiveLetterPanel does.
 */
namespace BrelmotGame.Relations.Post;

/// <summary>A sheet of letter paper, bordered in red.</summary>
public sealed class LetterPaper : Column
{
    public LetterPaper()
        : base(Theme.Gap)
    {
        (Background, BorderColor, BorderWidth) = (Theme.Card, Theme.Cinnabar.Faded(0.6f), 4);
        (Padding, CornerRadius) = (Theme.Margin, 6);
    }

    /// <summary>A paragraph starts two characters in.</summary>
    public static string Indented(string body) => $"\u3000\u3000{body}";

    /// <summary>
    /// The name is escaped so that it cannot act as markup, and a month of 0, a letter's default,
    /// is shown as the first.
    /// </summary>
    public static Widget Signature(string name, int month, string province) =>
        new Column(gap: 4)
        {
            Theme.Body(Markup.Escape(name)).With(line => line.TextAlign = Align.End),
            Theme
                .Note(T("{0} {1}省府城驿站内", GameUtility.GetMonthNumber(Math.Max(month, 1)), province))
                .With(line => line.TextAlign = Align.End),
        };
}
