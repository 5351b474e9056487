/*
 * Lays out the player's stats in two columns, one row for each type in Shown. Show reads the
 * player's values in that same order, so rows and values are paired by position.
 */
namespace BrelmotGame.Shell;

/// <summary>The player's six stats on the main screen.</summary>
public sealed class StatGrid : Grid
{
    public const float UsualMaximum = 100;

    private readonly Stat[] m_Rows = [.. Shown.Select(type => new Stat(type))];

    public StatGrid()
        : base(columns: 2, gap: 18) => AddRange(m_Rows);

    public static IReadOnlyList<StatType> Shown { get; } =
    [StatType.Mood, StatType.Physique, StatType.Looks, StatType.Eq, StatType.Knowledge, StatType.Virtue];

    public void Show(Person player)
    {
        var stats = Shown.Select(type => player.GetValue(type)!).ToList();
        // A raised maximum shrinks the scale of all the bars alike: with a highest maximum of 150,
        // a stat limited to 100 gets two thirds of the room.
        var widest = Math.Max(UsualMaximum, stats.Max(stat => stat.Max));
        foreach (var (row, stat) in m_Rows.Zip(stats))
            row.SetValue(stat.Value, stat.Max, widest);
    }

    /// <summary>Writes the names again, in the current language.</summary>
    public void Localize() => Array.ForEach(m_Rows, row => row.Localize());
}
