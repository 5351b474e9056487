/*
 * Offers an officer two ways to spend the year's herb visit, both sized by a HerbAllowance built
 * from her rank. Each card replaces this panel with ImperialPharmacyPanel without calling Return,
 * so the visit stays spent. Only Return reopens it, then goes back to the desk.
 */
using BrelmotGame.MedicalCareer.Duties;

namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>An officer goes to the imperial store herself or sends a waiter. Leaving gives the year's visit back.</summary>
public sealed class ChooseObtainingPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public override void Return()
    {
        Life.Instance.YearData.Reopen(YearKeys.OfficerFindMedical);
        Leave();
        MedicalOfficerPanel.Show();
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        return m_Screen = new ListScreen(T("获取药材"), Return, T("只有尚药局的医官才能支取药材"));
    }

    private void Refresh()
    {
        m_Screen.Clear();
        if (MedicalPosts.Held is not MedicalOfficer post)
            return;

        // Rank 22 gives 2 herbs to take and 1 kind from the waiter; rank 10 gives 5 and 5. The
        // waiter's herbs are drawn only when his card is pressed.
        var allowance = new HerbAllowance(post.Rank);
        m_Screen.AddRange([
            new SceneCard(
                "HerbPlace/ImperialStore",
                T("御药库"),
                T("根据职权前往御药库提取{0}个已知药材", allowance.MayTake),
                () => ImperialPharmacyPanel.Replace(this, store => store.ShowMedicament(post))
            ),
            new SceneCard(
                "HerbPlace/Waiter",
                T("内侍"),
                T("根据职权指派內侍收集{0}个随机药材", allowance.WaitersKinds),
                () =>
                    ImperialPharmacyPanel.Replace(
                        this,
                        store => store.ShowGetMedicinal(allowance.SendWaiter(), T("药材上呈"), Waiter())
                    )
            ),
        ]);

        static string Waiter() => T("内侍{0}", DataBase.GetDatabase<NameDatabase>().GetEunuchName());
    }
}
