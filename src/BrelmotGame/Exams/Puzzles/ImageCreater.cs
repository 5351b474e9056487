/*
 * Runs the jigsaw from preview to finish. ShowSubject lays an empty table and footer and starts
 * Preview, a routine that slides the whole picture in, waits for the player's button, slides it
 * out and puts a JigsawView in its place. That view calls ShowSolved when its board is in order,
 * which ends the task. The same m_Picture feeds the preview, the pieces, the hint and the final
 * wipe.
 */
using BrelmotGame.Exams.Hall;
using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams.Puzzles;

/// <summary>The jigsaw: a character is shown whole, then cut up to be put together again.</summary>
public sealed class ImageCreater(Sprite scene) : Puzzle(scene)
{
    private const float SlideSeconds = 0.5f;
    private const float FooterHeight = 180;
    private static readonly Vector2 s_OffStage = new(1080, 0);

    private MetropolitanExamination m_Picture = null!;
    private Stack m_Table = null!;
    private Row m_Footer = null!;

    protected override HintOffer Offer =>
        new(T("童试"), T("考试途中你突有一丝灵光乍现，思索片刻即可记起原图样式"), "ChildTest", "出错");

    protected override void ShowSubject(Difficulty difficulty, Action<bool> done)
    {
        m_Picture = Papers.RandomMetropolitanExamination(difficulty);
        Caption.Text = Exam.IsInEnglish ? "" : m_Picture.Name;
        m_Table = new Stack().Sized(JigsawView.SideLength, JigsawView.SideLength).Centered();
        m_Footer = new Row(Theme.Margin, Align.Center) { Height = FooterHeight };
        Body.AddRange([m_Table, m_Footer]);
        StartRoutine(Preview(done));
    }

    protected override void GiveHint()
    {
        // The hint puts a small whole picture in the footer, in place of the drag note, and leaves
        // the pieces as they lie.
        var original = Whole().Sized(FooterHeight, FooterHeight);
        m_Footer.SetChildren([Theme.Note(T("原图")), original]);
        original.Offset = s_OffStage;
        original.MoveTo(Vector2.Zero, SlideSeconds);
    }

    private Drawing Whole() => new(m_Picture.Draw);

    private IEnumerable<Wait> Preview(Action<bool> done)
    {
        var original = Whole().With(picture => picture.Offset = -s_OffStage);
        m_Table.Add(original);
        yield return original.MoveTo(Vector2.Zero, SlideSeconds);

        var isReady = false;
        m_Footer.Add(TextButton.Primary(T("记住了"), () => isReady = true));
        yield return Wait.Until(() => isReady);

        m_Footer.Clear();
        yield return original.MoveTo(s_OffStage, SlideSeconds);

        m_Table.SetChildren([new JigsawView(m_Picture, ShowSolved)]);
        m_Footer.Add(Theme.Note(T("拖动金边字块，两两对调，拼回原字")).Centred());
        // The clock starts only now, so the time spent on memorising is not counted.
        StartClock(done);
    }

    private void ShowSolved()
    {
        // Amount starts at 0 so that the whole picture hides nothing at first, then covers the cut
        // pieces as it grows to 1.
        var wipe = new Filled { Amount = 0 }.Holding(Whole());
        m_Table.Add(wipe);
        Tween.To(wipe, 0, 1, 1, amount => wipe.Amount = amount);
        Game.Audio.PlayUISound(AudioEnum.RightAnswer);
        Finish(isSolved: true, AdmireSeconds);
    }
}
