/*
 * Lets the player build a call from a count and a face, then passes it to one callback, or opens
 * the cups through another. The stepper buttons change the count, the grid holds the face, and the
 * two are joined into a DiceCall only when the call button is pressed. Reset sets the starting
 * choice and disables both actions until the owner uses Allow.
 */
using BrelmotGame.Venues.Gambling;

namespace BrelmotGame.Venues.LiarsDice;

/// <summary>Where the player puts a call together, and makes it or opens the cups.</summary>
public sealed class CallPicker : Card
{
    private readonly Label m_Count = Theme.Title("").Centred().Sized(130, null);
    private readonly ChoiceGrid<int> m_Faces;
    private readonly TextButton m_Call;
    private readonly TextButton m_Open;
    /// <summary>
    /// Zero until Reset runs; after that SetNumber keeps it and its label in step.
    /// </summary>
    private int m_Number;

    public CallPicker(Action<DiceCall> call, Action open)
        : base(gap: 12)
    {
        Padding = (28, 20);
        m_Faces = new(Enumerable.Range(1, DiceRoll.Sides), FaceCard, columns: DiceRoll.Sides);
        // The lambda reads the count and face at the moment of the press, so later changes to
        // either are picked up.
        m_Call = Clicking(TextButton.Primary(T("喊数"), () => call(new DiceCall(m_Number, m_Faces.Chosen[0]))));
        m_Open = Clicking(new TextButton(T("开盅"), open));
        Add(
            new Row(gap: 20, Align.Center)
            {
                Theme.Note(T("个数")),
                Clicking(new IconButton("Kit/Minus", "Reduce", () => Step(-1))),
                m_Count,
                Clicking(new IconButton("Kit/Plus", "Add", () => Step(1))),
            }
        );
        Add(m_Faces);
        Add(new Row(Theme.Gap) { m_Open.Growing(), m_Call.Growing() });
    }

    public static TButton Clicking<TButton>(TButton button)
        where TButton : Button => ClickHandler.Bind(button, AudioEnum.PointChoose);

    public void Allow(bool call, bool open) => (m_Call.Enabled, m_Open.Enabled) = (call, open);

    public void Reset()
    {
        SetNumber(DiceCall.LeastCount);
        m_Faces.Choose(1);
        Allow(call: false, open: false);
    }

    private static CardButton FaceCard(int face) =>
        Clicking(new CardButton { Hint = $"Face{face}", Padding = 12 }.Holding(new Die(face, 88).Centered()));

    /// <summary>
    /// The count wraps round at both ends: 12 plus one gives 13, which becomes 3, and 3 minus one
    /// gives 2, which becomes 12.
    /// </summary>
    private void Step(int by) =>
        SetNumber(
            (m_Number + by) switch
            {
                > DiceCall.DiceOnTable => DiceCall.LeastCount,
                < DiceCall.LeastCount => DiceCall.DiceOnTable,
                var number => number,
            }
        );

    private void SetNumber(int number) => (m_Number, m_Count.Text) = (number, GameUtility.GetAgeToChinese(number)!);
}
