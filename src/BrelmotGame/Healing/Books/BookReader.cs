/*
 * Shows the pages of one readable book as cards in a horizontal scroll view, with a hint to drag
 * and, for books that allow it, a button that starts a practice game. Read opens a dialog around
 * an empty holder and puts the reader into it, and the constructor builds the cards from the
 * PrimerDatabase entry for the book's Prefab. Each scroll then runs FadeTip, which updates both
 * the button's role and the opacity of the hint.
 */
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Making;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Books;

/// <summary>The pages of a readable book, side by side.</summary>
public sealed class BookReader : Screen
{
    /// <summary>
    /// Also the distance over which the hint fades out, so changing it alters the fade as well as
    /// the layout.
    /// </summary>
    private const float PageWidth = 912;
    private const float TipBrightestAt = 200;

    private readonly ScrollView m_Pages = new(Theme.Gap, Axis.Horizontal);
    private readonly Label m_Tip = Theme.Note(T("向左拖动，翻看下一页")).Centred();
    /// <summary>
    /// Null when the book has no practice, which is why the role update uses a null-conditional
    /// assignment.
    /// </summary>
    private readonly TextButton? m_Practice;

    private BookReader(CanReadBook book, Action close)
        : base(T("阅读"), close)
    {
        var pages = DataBase.GetDatabase<PrimerDatabase>().Pages[book.Prefab];
        m_Pages.AddRange(pages.Select((page, index) => Page(page, index + 1, pages.Count)));
        Actions.Add(DialogCorner.Current?.Make());
        m_Pages.CardStep = PageWidth + Theme.Gap;
        m_Pages.Scrolled += FadeTip;
        // Combining the delegates keeps their order: the dialog closes first, then the practice
        // starts.
        if (book.IsCanPractice)
            m_Practice = TextButton.Primary(T("练习"), close + (() => Practice(book)));
        AddRange([Theme.Heading(book.Name).Centred(), m_Pages.Growing(), m_Tip, m_Practice]);
        // Sets the role before any scrolling has happened; later updates come through FadeTip.
        OfferPracticeOnceRead();
    }

    /// <summary>Queues the book like a dialog.</summary>
    public static void Read(CanReadBook book)
    {
        // The reader needs dialog.Close and the dialog needs its content, so an empty holder
        // breaks the circle and is filled once the dialog exists.
        var holder = new Stack();
        var dialog = DialogStylePrefab.FakeDialog(holder, AnimType.RightLeft).AddLast();
        holder.Add(new BookReader(book, dialog.Close));
    }

    public static void Practice(CanReadBook book)
    {
        if (book.Prefab == Primer.MedicalCode)
            CureDiseaseGame.StartCureDiseaseExamGame();
        else
            PharmacyGame.StartExam();
    }

    private static Widget Page(BookPage page, int number, int count) =>
        new Card(gap: 40, framed: true)
        {
            Theme.Heading(page.Title).Centred().Coloured(Theme.Cinnabar),
            new Row(gap: 30, Align.Center).Holding(page.Pictures.Select(picture => new Picture(picture, 230))),
            new Divider(),
            Theme.Body(page.Text),
            new Spacer(),
            Theme.Caption($"{number} / {count}").Centred(),
        }.Sized(PageWidth, 1260);

    /// <summary>Enter goes to the practice only from the last page, once the primer has been read.</summary>
    private void OfferPracticeOnceRead() =>
        m_Practice?.Role =
            m_Pages.Range > 0 && m_Pages.Position >= m_Pages.Range - 1 ? ButtonRole.Default : ButtonRole.None;

    private void FadeTip()
    {
        OfferPracticeOnceRead();
        // Stretches the position to the full content width. At the start this is 0, so the hint
        // has opacity 1 - 200/912, about 0.78; it peaks at 200 and is gone from 1112 on.
        var scrolled = m_Pages.Position / Math.Max(1, m_Pages.Range) * (m_Pages.Range + m_Pages.Size.X);
        m_Tip.Opacity = Math.Max(0, 1 - Math.Abs(scrolled - TipBrightestAt) / PageWidth);
    }
}
