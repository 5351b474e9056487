namespace BrelmotGame.Exams.Hall;

/// <summary>Answers in a random order. A press reports the answer's place in the list as written.</summary>
public sealed class AnswerList : Column
{
    private const float AppearSeconds = 0.3f;

    private readonly List<TextButton> m_Buttons;

    public AnswerList(IEnumerable<string> answers, Action<int> chosen)
        : base(Theme.Gap)
    {
        m_Buttons = [.. answers.Select((answer, index) => new TextButton(answer, () => chosen(index)))];
        AddRange(m_Buttons.OrderBy(_ => Utility.Random.GetRandom()).ToList());
    }

    public void RemoveWrongAnswer() => m_Buttons[Utility.Random.GetRandom(1, m_Buttons.Count)].Destroy();

    /// <summary>Marks the right answer and the wrong ones, and takes no more presses.</summary>
    public void Reveal()
    {
        foreach (var (index, button) in m_Buttons.Index())
        {
            var (colour, mark) =
                index == 0 ? (Theme.Jade, "Dialog/RightAnswerOption") : (Theme.Cinnabar, "Dialog/WrongAnswerOption");
            (button.Enabled, button.ShowsState) = (false, false);
            (button.Background, button.BorderColor) = (Theme.Card.Blend(colour, index == 0 ? 0.3f : 0.1f), colour);
            button.Label.Margin = (60, 0);
            button.Add(new Picture(mark, 52).Aligned(Align.Start, Align.Center));
        }
    }

    // The second click of a double click must not answer the question that follows.
    protected override void Awake()
    {
        (Opacity, IgnoresInput) = (0, true);
        this.FadeTo(1, AppearSeconds).OnComplete(() => IgnoresInput = false);
    }
}
