/*
 * Shows the rewards for completed lives and lets ready ones be claimed. Build makes an empty
 * screen and ties Refresh to OnShow; Refresh then takes the tip and the rows from LifeRewards. The
 * panel keeps no reward state of its own, so each refresh builds the rows anew.
 */
namespace BrelmotGame.Death.Rewards;

/// <summary>The rewards for completed lives: claimed, ready, and still to be earned.</summary>
public sealed class UnlockPanel : PanelControl
{
    private readonly Label m_Tip = Theme.Body("").Centred();
    private ListScreen m_Screen = null!;

    protected override Widget Build()
    {
        OnShow += Refresh;
        m_Screen = new ListScreen(T("解 锁"), Return);
        m_Screen.Header.Add(new Card(framed: true) { m_Tip, Theme.Note(T("活过四十岁的一生，记作一周目")).Centred() });
        return m_Screen;
    }

    private void Refresh()
    {
        m_Tip.Text = LifeRewards.Tip();
        m_Screen.SetChildren(LifeRewards.Listed.Select(RewardRow));
    }

    private EntryRow RewardRow(UnlockInfo reward)
    {
        var count = T("{0}周目奖励", GameUtility.GetAgeToChinese(reward.LifeCount));
        var icon = new Medallion(reward.Icon);
        if (LifeRewards.IsReady(reward))
            return new EntryRow(icon, reward.ItemName, () => Claim(reward), count).WithTrailing(
                new Tag(T("领取"), Theme.Cinnabar)
            );

        // Ready rewards have returned above, so one that is unclaimed here still needs more lives
        // and gets the lock.
        var isClaimed = icon.Grey = LifeRewards.IsClaimed(reward);
        return new EntryRow(icon, reward.ItemName, note: count)
        {
            Background = isClaimed ? Theme.Wash : Theme.Card,
        }.WithTrailing(isClaimed ? new Tag(T("已领取")) : new Picture("Kit/Lock", 56) { Color = Theme.SoftInk });
    }

    /// <summary>
    /// Refreshes at once, so the row turns to claimed without waiting for the panel to be shown
    /// again. A later doubling of jade changes nothing in these rows.
    /// </summary>
    private void Claim(UnlockInfo reward)
    {
        LifeRewards.Claim(reward);
        Refresh();
    }
}
