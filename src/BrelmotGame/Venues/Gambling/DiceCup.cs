namespace BrelmotGame.Venues.Gambling;

/// <summary>A lacquer cup upside down on its dish. The rules draw the faces; the dice only show them.</summary>
public sealed class DiceCup : Widget
{
    private const int DicePerRow = 3;
    private const float ShakesPerSecond = 4;
    private const float LiftSeconds = 0.6f;

    private readonly float m_Size;
    private readonly List<Die> m_Dice;
    private readonly Picture m_Cover;

    public DiceCup(int count, float size)
    {
        (m_Size, Width, Height) = (size, size, size);
        m_Dice = [.. Enumerable.Range(0, count).Select(index => Lay(index, count))];
        AddRange([new Picture("SmallGame/Dish", size), .. m_Dice, m_Cover = new Picture("SmallGame/Cup", size)]);
    }

    public void Show(IEnumerable<int> faces)
    {
        foreach (var (die, face) in m_Dice.Zip(faces))
            die.Show(face);
    }

    public Tween Shake(float seconds) => Tween.Run(this, seconds, t => Sway(t, seconds)).SetEase(Ease.Linear);

    /// <summary>Poses the cup at the fraction <paramref name="t"/> of a shake of that length.</summary>
    public void Sway(float t, float seconds)
    {
        var swing = MathF.Sin(t * seconds * ShakesPerSecond * MathF.Tau) * Ease.ThereAndBack(t);
        Rotation = 11 * swing;
        Offset = m_Size * new Vector2(0.07f * swing, -0.12f * Ease.ThereAndBack(t));
    }

    /// <summary>Tips the cup for a look under it, and sets it down again.</summary>
    public Tween Peek(float seconds) => Tween.Run(this, seconds, t => Lift(0.75f * t)).SetEase(Ease.ThereAndBack);

    public Tween Open() => Tween.Run(this, LiftSeconds, Lift);

    /// <summary>Lifts the cup right off the table, where it would hide something.</summary>
    public Tween TakeAway()
    {
        m_Cover.FadeTo(0, LiftSeconds).SetEase(Ease.InQuad);
        return Open();
    }

    private void Lift(float height)
    {
        m_Cover.Offset = height * m_Size * new Vector2(0.12f, -0.44f);
        m_Cover.Rotation = 22 * height;
    }

    private Die Lay(int index, int count)
    {
        var (row, column) = Math.DivRem(index, DicePerRow);
        var down = count > DicePerRow ? 0.14f + 0.14f * row : 0.18f + 0.06f * (column % 2);
        return new Die(Die.Hidden, m_Size * 0.14f)
        {
            Offset = m_Size * new Vector2(0.17f * (column - 1), down),
            Rotation = index * 23 % 40 - 17,
        }.Centered();
    }
}
