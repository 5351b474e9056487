/*
 * Puts one question with shuffled answers on the paper and starts the clock at once. An answer, or
 * the clock running out, goes through the base class's Finish, and the sheet then removes itself
 * and tells its caller whether the answer was right.
 */
namespace BrelmotGame.Exams.Hall;

/// <summary>One multiple-choice question.</summary>
public sealed class QuestionSheet : TimedTask
{
    private readonly AnswerList m_Answers;

    public QuestionSheet(Sprite scene, Question question, int number, Action<bool> done)
        : base(scene)
    {
        Question = question;
        Prepare(number, Exam.TaskSeconds);
        Caption.Text = T("请看题");
        // The index is the place in the question's own list, where the right answer stands first,
        // whatever order the buttons show in.
        m_Answers = new AnswerList(question.Answer, index => Finish(isSolved: index == 0));
        Body.AddRange([
            new Column(Theme.Gap, Align.Center)
            {
                new Label(question.Content, 48) { TextAlign = Align.Center },
                question.Icon.IsEmpty ? null : new Picture(question.Icon, 256).Centered(),
            }.Growing(),
            m_Answers.Margined((20, 0, 20, 30)),
        ]);
        StartClock(isRight =>
        {
            Destroy();
            done(isRight);
        });
    }

    public Question Question { get; }

    protected override bool HasGrace => true;

    protected override HintOffer Offer =>
        new(
            T("会试"),
            T("考试途中你突有一丝灵光乍现，思索片刻后即可排除一个错误答案"),
            "MetropolitanExamination",
            "广告拿取失败",
            IsReported: false
        );

    protected override void GiveHint() => m_Answers.RemoveWrongAnswer();
}
