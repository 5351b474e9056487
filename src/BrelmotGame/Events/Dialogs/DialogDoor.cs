/*
 * Turns questions into dialogs and keeps each pair in a weak table, so a later call about the same
 * question moves, closes or files the dialog it already has. Build copies the question once; after
 * that the question's events feed the dialog, through Grow for new pieces and through handlers set
 * on each live value. News of closing runs the other way, from Closed to OnClosed. The methods for
 * fixed occasions, such as illness or death, go straight to Dialog and leave no entry in the
 * table.
 */
using System.Runtime.CompilerServices;
using BrelmotGame.Healing;

namespace BrelmotGame.Events.Dialogs;

/// <summary>The shell's door: every notice becomes the dialog that shows it, queued last.</summary>
public class DialogDoor : INoticeDoor
{
    /// <summary>
    /// Keyed by reference. An entry does not keep its question alive, even though the dialog refers
    /// back to it through Closed.
    /// </summary>
    private readonly ConditionalWeakTable<Question, DialogObj> m_Shown = [];

    /// <summary>
    /// A predecessor that was never put has no dialog, so null goes on to AddAfter.
    /// </summary>
    public virtual void Put(Question question, Question? after)
    {
        var dialog = Shown(question);
        if (after is null)
            dialog.AddLast();
        else
            dialog.AddAfter(m_Shown.TryGetValue(after, out var existing) ? existing : null);
    }

    public virtual void Put(Question question, DialogObj after) => Shown(question).AddAfter(after);

    public virtual void PutFirst(Question question) => Shown(question).AddFirst();

    /// <summary>The dialog of a question that was put, which then moves; else a new one, which grows with it.</summary>
    private DialogObj Shown(Question question)
    {
        // Returning here also keeps the subscriptions below to one set per dialog; a second set
        // would add each grown piece twice.
        if (m_Shown.TryGetValue(question, out var shown))
            return shown;
        var dialog = Build(question);
        question.Grew += grown => Grow(dialog, grown);
        // Close raises this once, and before the action of an option that closes, so OnClosed runs
        // ahead of that action.
        dialog.Closed += question.OnClosed;
        // Stored last, so if Build throws no entry is left and the next put builds afresh.
        m_Shown.Add(question, dialog);
        return dialog;
    }

    public void Close(Question question)
    {
        if (m_Shown.TryGetValue(question, out var dialog))
            dialog.Close();
    }

    /// <summary>The dialog that shows a question: its parts and options in the order given.</summary>
    public static DialogObj Build(Question question)
    {
        // A tap wins over a close button: a question that asks for both gets no button. With
        // neither, DialogFrame offers only the options.
        var type =
            question.ClosesOnTap ? DialogType.AnywhereDestroy
            : question.HasCloseButton ? DialogType.CloseDestroy
            : DialogType.OptionDestroy;
        var dialog = DialogStylePrefab.Dialog(type, question.Style, question.Anim).SetTitle(question.Title);
        Head(dialog, question);
        // AddAfterTitle inserts at the front, so A then B is shown as B above A.
        foreach (var part in question.AfterTitle)
            Grow(dialog, new Question.AboveTitle(part));
        foreach (var part in question.Parts)
            Grow(dialog, part);
        foreach (var option in question.Options)
            Grow(dialog, option);
        return dialog;
    }

    /// <summary>
    /// Absent values are skipped, so a question that comes through Grew without an icon leaves the
    /// earlier one in place. The title is not touched here; Build sets it.
    /// </summary>
    private static void Head(DialogObj dialog, Question question)
    {
        if (question.Header is { } header)
            dialog.SetHeader(header);
        if (question.Icon is { } icon)
            dialog.HeaderIcon = icon;
        if (question.Tapped is { } tapped)
            dialog.OnTap(tapped);
    }

    /// <summary>
    /// Serves both the first build and later growth. An unlisted type is passed over without an
    /// error, so a new kind of piece needs a case here.
    /// </summary>
    private static void Grow(DialogObj dialog, object grown)
    {
        switch (grown)
        {
            case Question question:
                Head(dialog, question);
                break;
            case Question.AboveTitle above:
                dialog.AddAfterTitle(View(above.Part));
                break;
            case QuestionOption option:
                var shown = new DialogOption(
                    dialog,
                    option.Label,
                    option.Action,
                    closesDialog: !option.KeepsOpen,
                    option.IsAd
                )
                {
                    Interactable = option.Interactable,
                };
                // One way only: when a press disables the dialog's options, the question's option
                // is not told.
                option.Changed += interactable => shown.Interactable = interactable;
                dialog.Add(shown);
                break;
            case QuestionPart part:
                dialog.Add(View(part));
                break;
        }
    }

    private static TextField Field(QuestionPart.Typing typing)
    {
        var field = new TextField(typing.Typed.Value, typing.Placeholder, typing.MaxLength);
        field.Changed += text =>
        {
            if (typing.Limit is { } limit)
                field.Text = limit(text);
            // Reads the field rather than the text handed in, so the question gets the limited
            // form.
            typing.Typed.Value = field.Text;
        };
        return field;
    }

    /// <summary>
    /// Words and cash keep following the question; faces, pictures, bars and sliders take their
    /// values once. A slider's value is set after its constructor, so 5 in a range of 0 to 10 is
    /// reported to Moved at once, while 0 equals the slot's default and is not.
    /// </summary>
    private static DialogPart View(QuestionPart part) =>
        part switch
        {
            QuestionPart.Line line => Live(line.Words),
            QuestionPart.Shown shown => new WidgetPart(shown.Widget),
            QuestionPart.Typing typing => new WidgetPart(Field(typing)),
            QuestionPart.Face face => new AvatarPart(face.Avatar),
            QuestionPart.Image image => new ImagePart(image.Picture),
            QuestionPart.Cash cash => Live(cash),
            QuestionPart.Slide slide => new SliderPart(
                slide.Min,
                slide.Max,
                slide.WholeNumbers,
                (_, value) => slide.Moved?.Invoke(value)
            )
            {
                Value = slide.Value,
            },
            QuestionPart.Bar bar => new StatBarPart(bar.Fraction, bar.Label),
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };

    private static TextPart Live(QuestionValue<string> words)
    {
        var part = new TextPart(words.Value);
        words.Changed += text => part.Text = text;
        return part;
    }

    private static MoneyPart Live(QuestionPart.Cash cash)
    {
        var part = new MoneyPart(cash.Money.Value, cash.Label.Value)
        {
            MustShowCopper = cash.MustShowCopper,
            IsJade = cash.IsJade,
        };
        cash.Money.Changed += amount => part.Amount = amount;
        cash.Label.Changed += label => part.Label = label;
        return part;
    }

    public void Record(string line) => HistoryRecord.AddDescribe(line);

    public virtual void ShortOfMoney(Shortfall shortfall)
    {
        if (shortfall is { Recorded: true, Text: { } text })
            Record(text);
        var dialog = Dialog.ShowNotEnoughMoney(shortfall.Title, shortfall.Text, shortfall.Style, shortfall.Anim);
        if (shortfall.Icon is { } icon)
            dialog.HeaderIcon = icon;
    }

    public void FellIll(Sick sick) => Dialog.ShowGetSickDialog(sick);

    public void Recovered(Sick sick) => Dialog.ShowCureDialog(sick);

    public void Addicted(Addiction addiction) => Dialog.ShowGetAddictionDialog(addiction);

    public void Died(Person person, string reason) => Dialog.ShowDeathDialog(person, reason);

    public void Born(Person child, string text, string? title) => Dialog.ShowBornDialog(child, text, title);

    public void Conceived(Person mother) => Dialog.ShowPregnancyDialog(mother);

    public void OfferNameChange() => Dialog.ShowChangedName();

    public void MistressLeft(Person mistress) => Dialog.ShowMistressLeavePartOneDialog(mistress);

    public void File(int key, Question notice)
    {
        // The notice must have been put before; otherwise nothing is filed under the key.
        if (m_Shown.TryGetValue(notice, out var dialog))
            Dialog.AddDialogObjReference(key, dialog);
    }

    public void Withdraw(int key) => Dialog.DestroyAllDialogObjReference(key);

    public void WithdrawAll() => Dialog.ClearAllDialog();
}
