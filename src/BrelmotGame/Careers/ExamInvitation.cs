namespace BrelmotGame.Careers;

/// <summary>The invitation to the next examination, which the life keeps until it is answered.</summary>
[Saved]
public sealed class ExamInvitation : OpenDecision
{
    private ExamInvitation() { }

    public ExamInvitation(ExamType exam) => Exam = exam;

    public ExamType Exam { get; private set; }

    public void Ask() => KeepUntilClosed(Status.InviteToExam(Exam));

    protected override bool AskAgain()
    {
        Ask();
        return true;
    }
}
