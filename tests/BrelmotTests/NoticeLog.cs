using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Healing;

namespace BrelmotTests;

/// <summary>A notice door that writes down what the rules said before the shell's door shows it.</summary>
public sealed class NoticeLog : INoticeDoor
{
    private readonly DialogDoor m_Shell = new();

    private NoticeLog() { }

    public List<Shortfall> Shortfalls { get; } = [];

    /// <summary>The titles of what was told or asked, in order.</summary>
    public List<string> Titles { get; } = [];

    /// <summary>Puts up a log on the current stage, in front of the shell's door.</summary>
    public static NoticeLog Install() => (NoticeLog)(Notice.Door = new NoticeLog());

    public DialogObj Tell(DialogStyle style, string title, string text, AnimType anim)
    {
        Titles.Add(title);
        return m_Shell.Tell(style, title, text, anim);
    }

    public DialogObj Ask(DialogStyle style, string title, string text, AnimType anim)
    {
        Titles.Add(title);
        return m_Shell.Ask(style, title, text, anim);
    }

    public DialogObj Confirm(
        DialogStyle style,
        string title,
        string text,
        Action? confirm,
        Action? cancel,
        string? confirmText,
        string? cancelText
    )
    {
        Titles.Add(title);
        return m_Shell.Confirm(style, title, text, confirm, cancel, confirmText, cancelText);
    }

    /// <summary>The questions and notices with pictures that were put, in order.</summary>
    public List<Question> Questions { get; } = [];

    public void Put(Question question, Question? after)
    {
        Titles.Add(question.Title);
        Questions.Add(question);
        m_Shell.Put(question, after);
    }

    public void PutFirst(Question question)
    {
        Titles.Add(question.Title);
        Questions.Add(question);
        m_Shell.PutFirst(question);
    }

    public void Close(Question question) => m_Shell.Close(question);

    public void Record(string line) => m_Shell.Record(line);

    public void ShortOfMoney(Shortfall shortfall)
    {
        Shortfalls.Add(shortfall);
        m_Shell.ShortOfMoney(shortfall);
    }

    public void FellIll(Sick sick) => m_Shell.FellIll(sick);

    public void Recovered(Sick sick) => m_Shell.Recovered(sick);

    public void Addicted(Addiction addiction) => m_Shell.Addicted(addiction);

    public void Died(Person person, string reason) => m_Shell.Died(person, reason);

    public void Born(Person child, string text, string? title) => m_Shell.Born(child, text, title);

    public void Conceived(Person mother) => m_Shell.Conceived(mother);

    public void OfferNameChange() => m_Shell.OfferNameChange();

    public void MistressLeft(Person mistress) => m_Shell.MistressLeft(mistress);

    public void File(int key, DialogObj notice) => m_Shell.File(key, notice);

    public void File(int key, Question notice) => m_Shell.File(key, notice);

    public void Withdraw(int key) => m_Shell.Withdraw(key);

    public void WithdrawAll() => m_Shell.WithdrawAll();
}
