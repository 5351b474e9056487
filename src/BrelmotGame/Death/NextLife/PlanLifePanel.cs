/*
 * Shows the plan for the next life and hands it, as a TalentValue, to the action given through
 * SetStart. Each show restores the remembered choice into m_Plan and calls Refresh, which redraws
 * slots, descriptions and difficulty from that plan alone. Pressing a slot opens
 * SelectTalentDialog with Refresh as its callback, so a new pick appears at once. Build must have
 * run before SetStart, which writes to m_Start.
 */
using BrelmotGame.Account;

namespace BrelmotGame.Death.NextLife;

/// <summary>Where the next life is planned: a destiny star, and a talent of each kind.</summary>
public sealed class PlanLifePanel : PanelControl
{
    private const float EmblemSize = 540;
    private const float StarWidth = 230;
    private const float SlotWidth = 250;
    /// <summary>
    /// The difficulty that adds one whole multiple to the daily reward; being a float, it keeps the
    /// division from dropping the fraction.
    /// </summary>
    private const float DifficultyPerMultiple = 10;

    private readonly LifePlan m_Plan = new();
    private readonly Stack m_Core = new() { Height = EmblemSize };
    private readonly Row m_Slots = new(gap: 60, Align.Center);
    private readonly ScrollView m_Desc = new(gap: 12);
    private readonly Label m_Difficult = Theme.Note("").Coloured(Theme.Cinnabar).Centred();
    private TextButton m_Start = null!;
    /// <summary>
    /// Null until SetStart is called, and until then pressing the start button does nothing.
    /// </summary>
    private Action<TalentValue>? m_StartNewLifeAction;

    /// <summary>What the main screen's new-life button opens after a death.</summary>
    public static void OpenAfterDeath() =>
        GetFullPanelAsync<PlanLifePanel>(panel =>
        {
            // HasPlayer is tested first, so Player is not read when there is none.
            var hasChildren = Life.Instance.HasPlayer && Player.Children.Exists(child => !child.IsDeath);
            panel.ResetPanel();
            // Set before ShowPanel, so the button has its label and its action when the panel
            // appears.
            panel.SetStart(hasChildren ? T("继承或新人生") : T("新的一生"), NewLifeDialogs.ContinueOrNewLife);
            panel.ShowPanel();
        });

    /// <summary>Says what the start button reads, and who receives the finished plan.</summary>
    public void SetStart(string label, Action<TalentValue> action) =>
        (m_Start.Text, m_StartNewLifeAction) = (label, action);

    protected override Widget Build()
    {
        OnShow += () =>
        {
            // Restoring at each show, and not just once, brings in levels that the account gained
            // while the panel was away.
            m_Plan.Restore();
            Refresh();
        };
        // The action and the plan are read at the press, so a later SetStart or a changed slot
        // still counts.
        m_Start = TextButton.Primary(T("新的一生"), () => m_StartNewLifeAction?.Invoke(m_Plan.ToTalentValue()));
        return new Screen(T("规划人生"), Return)
        {
            m_Core,
            m_Slots,
            new Card(framed: true) { m_Desc.Growing(), m_Difficult }.Growing(),
            new Grid(2, Theme.Gap)
            {
                new TextButton(T("获取天赋"), () => SwitchTo<TalentPanel>(panelType: PanelType.GetFullPanelAsync)),
                m_Start,
            },
        };
    }

    private void Refresh()
    {
        m_Core.SetChildren(CoreSlot());
        m_Slots.SetChildren(LifePlan.Slots.Select(TalentSlot));
        // The note stands in when neither a star nor a talent is chosen.
        m_Desc.SetChildren(
            Descriptions().DefaultIfEmpty(Theme.Note(T("点选命星与天赋，带入来世；也可以两手空空地去")).Centred())
        );

        // No star means difficulty 0, and the label is hidden below 1. A difficulty of 15 reads
        // x2.5, and the invariant format keeps the point as decimal mark in each language.
        var difficulty = m_Plan.CoreEffect?.Difficult ?? 0;
        m_Difficult.Visible = difficulty >= 1;
        m_Difficult.Text = T(
            "难度系数：{0}\r\n每日目标奖励x{1}倍",
            difficulty,
            FormattableString.Invariant($"{1 + difficulty / DifficultyPerMultiple:F1}")
        );
    }

    private Widget[] CoreSlot()
    {
        // One button serves both cases, so a filled slot can be pressed again to change or clear
        // the star.
        var slot = new Button(() => SelectTalentDialog.ForCore(m_Plan, Refresh)) { Hint = T("命星") }.Centered();
        return m_Plan.Core is { } star
            ?
            [
                new Picture(GameUtility.GetEightDiagrams(star.EffectType, m_Plan.CoreLevel)),
                slot.Holding(new TalentCard(star, m_Plan.CoreLevel, width: StarWidth)),
            ]
            :
            [
                new Picture("Talent/EmptySky"),
                slot.Holding(PlanCards.Empty("Talent/Null", T("命星"), StarWidth, invites: true)),
            ];
    }

    private Button TalentSlot(TalentType type)
    {
        var kind = GameUtility.GetTalentTypeName(type);
        return new Button(() => SelectTalentDialog.ForSlot(m_Plan, type, Refresh)) { Hint = kind }.Holding(
            m_Plan.In(type) is var (talent, level)
                ? PlanCards.Talent(m_Plan, talent, level, SlotWidth)
                : PlanCards.Empty(GameUtility.GetTalentTypeBackground(type), kind, SlotWidth, invites: true)
        );
    }

    private IEnumerable<Label> Descriptions()
    {
        if (m_Plan is { Core: { } star, CoreEffect: { } effect })
        {
            yield return Theme.Heading(star.Name);
            yield return new Label(effect.Desc, 36);
        }
        // Follows the order of Slots, not the order in which the talents were picked.
        foreach (var slot in LifePlan.Slots)
        {
            if (m_Plan.In(slot) is not var (talent, owned))
                continue;
            // The effective level is clamped, so it is a valid index into Levels: owned level 2
            // with an offset of -3 reads level 0.
            var level = m_Plan.EffectiveLevel(talent, owned);
            yield return new Label(
                T(
                    "{0}（{1}）：{2}",
                    Markup.Bold(talent.Name),
                    GameUtility.GetBigValue(level),
                    talent.Levels[level].Desc
                ),
                36
            );
        }
    }
}
