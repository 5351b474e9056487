/*
 * Lists the letters that have arrived and opens them one at a time. Build hooks ShowLetter to
 * OnShow, so the list is filled whenever the panel appears, and Read and DestroyRead call it again
 * after changing a letter's state. Coins are handed over by the button on the open sheet, not by
 * reading.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Relations.Post;

/// <summary>The letters waiting for the player at the post station.</summary>
public sealed class ReceiveLetterPanel : PanelControl
{
    private const int YearsUntilOverdue = 3;
    private const float BodyHeight = 760;

    /// <summary>
    /// Set in Build, which must run before ShowLetter.
    /// </summary>
    private ListScreen m_Screen = null!;

    private static Sprite OverdueStamp =>
        Life.Instance.Language switch
        {
            Language.English => "Localization/BeOverdue_English",
            Language.ChineseTraditional => "Localization/BeOverdue_Traditional",
            _ => "Localization/BeOverdue_Simple",
        };

    protected override Widget Build()
    {
        OnShow += ShowLetter;
        m_Screen = new ListScreen(T("收信"), Return, emptyText: T("驿站中没有你的信件"));
        m_Screen.Footer.Add(new TextButton(T("销毁已读信件"), DestroyRead));
        return m_Screen;
    }

    private void ShowLetter()
    {
        var letters = PostCounter.Arrived;
        // Once listed, a letter stays in PostCounter.Arrived through IsShow, even if IsDue should
        // later turn false.
        letters.ForEach(letter => letter.IsShow = true);
        m_Screen.SetChildren(letters.Select(LetterRow));
    }

    private Widget LetterRow(Letter letter) =>
        new EntryRow(
            letter.IsRead ? "LetterOpen" : "SendLetter",
            T("{0}省{1}所寄", letter.ProvinceName, Markup.Escape(letter.Sender)),
            () => Read(letter)
        ).WithTrailing(letter.IsRead ? null : new Tag(T("未读"), Theme.Cinnabar));

    private void Read(Letter letter)
    {
        // Marked as read on opening, before any coins are taken, and the list is redrawn at once
        // to drop the unread tag. A letter with money left survives DestroyRead all the same.
        letter.IsRead = true;
        ShowLetter();

        var sheet = new Sheet(T("{0}亲启", Player.ShownName), closable: false);
        // Overdue starts in the fourth year after posting and does not apply to replies. It just
        // adds the stamp; the coins can still be taken.
        var isOverdue = letter is { PassYear: > YearsUntilOverdue, IsReply: false };
        sheet.AddRange([
            new LetterPaper
            {
                new ScrollView { MaxHeight = BodyHeight }.Holding([Theme.Body(LetterPaper.Indented(letter.Msg))]),
                letter.Money == 0 ? null : new Money(letter.Money, T("附款：")),
                isOverdue
                    ? new Picture(OverdueStamp)
                    {
                        Width = 260,
                        Height = 130,
                        Rotation = -10,
                        AlignX = Align.Start,
                    }
                    : null,
                LetterPaper.Signature(letter.Sender, letter.WriteMonth, letter.ProvinceName),
            },
            TextButton.Primary(letter.Money == 0 ? T("确定") : T("领取并确定"), Take),
        ]);
        sheet.Open();

        // Collect sets the money to 0, so opening the letter again shows a plain confirm button
        // and pays nothing more.
        void Take()
        {
            sheet.Close();
            letter.Collect(Player);
        }
    }

    /// <summary>
    /// Unread letters and those still holding coins remain, so the notice that leads the player out
    /// appears only when nothing is left.
    /// </summary>
    private void DestroyRead()
    {
        PostCounter.DestroyRead();
        ShowLetter();
        if (PostCounter.Arrived.Count == 0)
            Notice
                .Ask(DialogStyle.Assets, T("销毁信件"), T("所有已读信件均已销毁，驿站内无未读信件，还是请回吧。"))
                .Option(T("确定"), Return);
    }
}
