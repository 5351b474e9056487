using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;

namespace BrelmotTests;

/// <summary>The shell's door, writing down what the rules said before it shows it.</summary>
public sealed class NoticeLog : DialogDoor
{
    private NoticeLog() { }

    public List<Shortfall> Shortfalls { get; } = [];

    /// <summary>The titles of what was told or asked, in order.</summary>
    public List<string> Titles { get; } = [];

    /// <summary>The questions and notices with pictures that were put, in order.</summary>
    public List<Question> Questions { get; } = [];

    /// <summary>Puts up a log on the current stage, in place of the shell's door.</summary>
    public static NoticeLog Install() => (NoticeLog)(Notice.Door = new NoticeLog());

    public override void Put(Question question, Question? after)
    {
        Titles.Add(question.Title);
        Questions.Add(question);
        base.Put(question, after);
    }

    public override void Put(Question question, DialogObj after)
    {
        Titles.Add(question.Title);
        Questions.Add(question);
        base.Put(question, after);
    }

    public override void PutFirst(Question question)
    {
        Titles.Add(question.Title);
        Questions.Add(question);
        base.PutFirst(question);
    }

    public override void ShortOfMoney(Shortfall shortfall)
    {
        Shortfalls.Add(shortfall);
        base.ShortOfMoney(shortfall);
    }
}
