using BrelmotGame.Healing;

namespace BrelmotGame.Events;

/// <summary>
/// How the rules address the player: through the stage's <see cref="INoticeDoor"/>, which the shell shows as dialogs.
/// Each notice is queued last.
/// </summary>
public static class Notice
{
    /// <summary>The door of this run; the shell's dialogs unless a test has put up its own.</summary>
    public static INoticeDoor Door
    {
        get => Stage.Current.Shared<Slot>().Door ??= new DialogDoor();
        set => Stage.Current.Shared<Slot>().Door = value;
    }

    /// <summary>Closes on a tap; the caller may still add pictures.</summary>
    public static Question Tell(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown) =>
        Put(Question.Tell(style, title, anim).Text(text));

    /// <summary>Closes on a tap, and the history keeps the text.</summary>
    public static Question TellAndRecord(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown)
    {
        Record(text);
        return Tell(style, title, text, anim);
    }

    /// <summary>Closes on one of the options that the caller adds, before or after.</summary>
    public static Question Ask(DialogStyle style, string title, string text, AnimType anim = AnimType.UpDown) =>
        Put(Question.Ask(style, title, anim).Text(text));

    /// <summary>Closes on "confirm" or "let me think", or on the answers given.</summary>
    public static Question Confirm(
        DialogStyle style,
        string title,
        string text,
        Action? confirm = null,
        Action? cancel = null,
        string? confirmText = null,
        string? cancelText = null
    ) => Put(Question.Confirm(style, title, text, confirm, cancel, confirmText, cancelText));

    /// <summary>Shows the question last, or right after another that is still queued.</summary>
    public static Question Put(Question question, Question? after = null)
    {
        Door.Put(question, after);
        return question;
    }

    /// <summary>Shows the question right after a dialog that a screen has queued.</summary>
    public static Question Put(Question question, DialogObj after)
    {
        Door.Put(question, after);
        return question;
    }

    /// <summary>Shows the question next, over the one on screen; one already put moves there.</summary>
    public static Question PutFirst(Question question)
    {
        Door.PutFirst(question);
        return question;
    }

    public static void Close(Question question) => Door.Close(question);

    public static void Record(string line) => Door.Record(line);

    public static void ShortOfMoney(Shortfall shortfall) => Door.ShortOfMoney(shortfall);

    public static void FellIll(Sick sick) => Door.FellIll(sick);

    public static void Recovered(Sick sick) => Door.Recovered(sick);

    public static void Addicted(Addiction addiction) => Door.Addicted(addiction);

    public static void Died(Person person, string reason) => Door.Died(person, reason);

    public static void Born(Person child, string text, string? title = null) => Door.Born(child, text, title);

    public static void Conceived(Person mother) => Door.Conceived(mother);

    public static void OfferNameChange() => Door.OfferNameChange();

    public static void MistressLeft(Person mistress) => Door.MistressLeft(mistress);

    public static void File(int key, Question notice) => Door.File(key, notice);

    public static void Withdraw(int key) => Door.Withdraw(key);

    public static void WithdrawAll() => Door.WithdrawAll();

    private sealed class Slot
    {
        public INoticeDoor? Door;
    }
}
