/*
 * Plays one throw over the whole screen. Play puts the table on the stage and runs Throw, which
 * shakes the cup, draws the roll under it, lifts it and marks the outcome. The caller supplies the
 * roll and what follows it, so the stakes are settled elsewhere.
 */
namespace BrelmotGame.Venues.Gambling;

/// <summary>The whole-screen throw of big-or-small: the dealer shakes, lifts the cup, and a tap ends it.</summary>
public sealed class DiceThrow : Button
{
    private const float FadeSeconds = 1;
    private const float ShakeSeconds = 1.8f;
    private const float MarkSize = 230;

    private readonly DiceCup m_Cup = new(3, 700) { Margin = (0, 730, 0, 0) };
    private readonly Row m_Marks = new(gap: 40, Align.Center) { Margin = (0, 1430, 0, 0), AlignY = Align.Start };
    private readonly Label m_Prompt = Theme.Body(T("轻触继续")).Centred().Coloured(Theme.Card);

    private DiceThrow(Sprite scene)
    {
        (ShowsState, BlocksInput, Role, Opacity) = (false, true, ButtonRole.Dismiss, 0);
        m_Prompt.Visible = false;
        Add(new Picture(scene) { Fit = PictureFit.Cover });
        Add(m_Cup.Aligned(Align.Center, Align.Start));
        Add(m_Marks);
        Add(m_Prompt.Margined((0, 0, 0, 70)).Aligned(Align.Center, Align.End));
    }

    /// <summary>
    /// Clicked is set at the end of Throw, so taps made before the outcome is shown do nothing.
    /// </summary>
    public override bool TakesPointer => Clicked != null;

    /// <param name="draw">Runs while the cup is still shaking.</param>
    /// <param name="finish">Runs at the tap that ends the throw.</param>
    public static IEnumerable<Wait> Play(Sprite scene, Func<DiceRoll> draw, Action<DiceRoll> finish)
    {
        var table = new DiceThrow(scene);
        Stage.Current[Layer.Sheets].Add(table);
        // The caller's wait is over when the prompt appears, not at the tap; whatever must follow
        // the tap belongs in finish.
        yield return table.StartRoutine(table.Throw(draw, finish));
    }

    private IEnumerable<Wait> Throw(Func<DiceRoll> draw, Action<DiceRoll> finish)
    {
        Game.Audio.PlayUISound(AudioEnum.Shaked);
        // The shake is started but not yet waited for, so it runs beside the fade. The roll is
        // drawn after 1 second, and the wait below covers the other 0.8, which keeps the faces
        // from changing in an open cup.
        var shake = m_Cup.Shake(ShakeSeconds);
        yield return this.FadeTo(1, FadeSeconds);
        var roll = draw();
        m_Cup.Show(roll.Faces);
        yield return shake;
        Game.Audio.PlayUISound(AudioEnum.Open);
        yield return m_Cup.Open();

        // A triple gets two marks: 4-4-4 sums to 12 and shows big and triple, 1-1-1 shows small
        // and triple.
        Mark(roll.IsBig ? DiceGuess.Big : DiceGuess.Small, fromScale: roll.IsBig ? 8 : 5);
        if (roll.IsAllSame)
            Mark(DiceGuess.Triple, fromScale: 5);
        m_Prompt.Visible = true;
        Clicked = () =>
        {
            Destroy();
            finish(roll);
        };
    }

    private void Mark(DiceGuess outcome, float fromScale)
    {
        // One Chinese character fills the seal at the large size; the two for a triple, and
        // English words, need the smaller one.
        var word = new Label(DiceRoll.NameOf(outcome), IsEnglish || outcome == DiceGuess.Triple ? 62 : 120, Theme.Card);
        var seal = outcome == DiceGuess.Triple ? "TheSame" : $"{outcome}";
        var mark = new Stack { new Picture($"SmallGame/{seal}", MarkSize), word.Centered() };
        mark.Scale = new Vector2(fromScale);
        m_Marks.Add(mark);
        mark.ScaleTo(1, 0.3f).OnComplete(() => mark.Punch(0.05f, 0.2f));
    }
}
