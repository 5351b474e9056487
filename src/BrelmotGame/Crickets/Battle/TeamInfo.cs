/*
 * Shows how one fighter stands during a duel: two bars for what is left of endurance and spirit,
 * and three numbers that run to their new values. It does not watch the fighter; Refresh pulls the
 * current values and has to be called after a blow or after teasing.
 */
namespace BrelmotGame.Crickets.Battle;

/// <summary>The bars and figures of one side's fighter.</summary>
public sealed class TeamInfo : Card
{
    private const float CountSeconds = 0.6f;

    private readonly Fighter m_Fighter;
    private readonly Gauge m_Endurance = new(T("体魄"), Theme.Jade);
    private readonly Gauge m_Aggressive = new(T("斗志"), Theme.Indigo);
    private readonly Counter m_ImposingManner = new(T("威势"));
    private readonly Counter m_Attack = new(T("角力"));
    private readonly Counter m_Clamp = new(T("牙口"));

    public TeamInfo(Fighter fighter)
        : base(gap: 0)
    {
        (m_Fighter, Padding) = (fighter, (28, 8));
        Add(new Grid(columns: 2, gap: 36) { m_Endurance, m_Aggressive });
        Add(new Grid(columns: 3) { m_ImposingManner, m_Attack, m_Clamp });
        // The counters start at 0, so this first call makes them run up to the fighter's values.
        Refresh();
    }

    /// <summary>
    /// The bars measure against the cricket's own record, which the duel's blows leave alone, so
    /// the full mark stays put. The three numbers rise with anger: an attack of 100 at anger 75 of
    /// 150 shows 105.
    /// </summary>
    public void Refresh()
    {
        m_Endurance.Show(m_Fighter.Endurance, m_Fighter.Data.Endurance);
        m_Aggressive.Show(m_Fighter.Aggressive, m_Fighter.Data.Aggressive);
        m_ImposingManner.CountTo(m_Fighter.ImposingManner);
        m_Attack.CountTo(m_Fighter.Attack);
        m_Clamp.CountTo(m_Fighter.Clamp);
    }

    private sealed class Gauge : Row
    {
        private readonly Bar m_Bar;
        private readonly Label m_Value = new("", Theme.CaptionSize) { MinWidth = 130, TextAlign = Align.End };

        public Gauge(string caption, SKColor colour)
            : base(gap: 12) => AddRange([Theme.Caption(caption), m_Bar = new Bar(1, colour) { Grow = 1 }, m_Value]);

        /// <remarks>A fighter that is beaten may have gone below nothing; it shows as empty.</remarks>
        public void Show(int value, int most)
        {
            // With 12 left of 80, a blow of 20 leaves -8, which is shown as 0/80.
            var left = Math.Max(value, 0);
            (m_Bar.Value, m_Value.Text) = ((float)left / most, $"{left}/{most}");
        }
    }

    private sealed class Counter : Row
    {
        private readonly Label m_Number = Theme.Note("0").Coloured(Theme.Ochre);
        /// <summary>
        /// The value last counted to, not the figure on screen, which may still be running towards
        /// it.
        /// </summary>
        private int m_Value;

        public Counter(string caption)
            : base(gap: 14, Align.Center) => AddRange([Theme.Caption(caption), m_Number]);

        public void CountTo(int value)
        {
            // Without this, each Refresh would punch numbers that have not changed.
            if (value == m_Value)
                return;

            // Ends a count still under way, so that two tweens do not write to the same label.
            m_Number.StopTweens(complete: true);
            m_Number.Punch(1, CountSeconds);
            Tween.To(m_Number, m_Value, value, CountSeconds, now => m_Number.Text = $"{(int)now}");
            m_Value = value;
        }
    }
}
