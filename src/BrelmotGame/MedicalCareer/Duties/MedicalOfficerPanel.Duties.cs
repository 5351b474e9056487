/*
 * Gates the desk's duties: each handler opens another screen or shows a notice that refuses. The
 * gates read the year's marks in ThisYear, and travel is the one that ties them together. SetOut
 * marks ObtainingMedicinalMaterials, after which HasTravelled closes the case screen, while a
 * ViewCases mark closes travel in turn.
 */
using BrelmotGame.Healing;
using BrelmotGame.Healing.Composing;
using BrelmotGame.MedicalCareer.Cases;
using BrelmotGame.MedicalCareer.Gathering;
using BrelmotGame.MedicalCareer.Prescriptions;
using BrelmotGame.MedicalCareer.Staff;
using static BrelmotGame.MedicalCareer.MedicalDialogs;

namespace BrelmotGame.MedicalCareer.Duties;

public sealed partial class MedicalOfficerPanel
{
    private const string MakingKey = "MakingAgent";
    private const int MakingRepeats = 3;

    private static bool HasTravelled => !ThisYear.CheckFirstDoSomething(YearKeys.ObtainingMedicinalMaterials);

    private static void Dispensing()
    {
        if (ThisYear.IsFirstDoSomething(YearKeys.Dispensing))
            CureDiseaseGame.StartCureDiseaseGame();
        else
            Tell(T("配置药方"), T("今年已经配置过药方了，明年再来吧"));
    }

    private void ViewPrescription() => MedicalSkillPanel.OpenIfWritten(this, book => book.ListToView(), T("查看药方"));

    private void MakingAgent()
    {
        // Refusal needs both conditions: the count call returns false and the player has
        // travelled. The count call stands first, so it runs on each press, even in a year without
        // a trip.
        if (!ThisYear.IsDoSomethingForNumber(MakingKey, MakingRepeats) && HasTravelled)
            Tell(T("制作药材"), T("药剂制作劳神费力，休息休息明年再做吧"));
        else
            MedicalSkillPanel.OpenIfWritten(this, book => book.ListToMake());
    }

    private void DrawHerbs()
    {
        // This check also spends the year's visit, which is why ChooseObtainingPanel reopens the
        // same key when the player leaves it.
        if (ThisYear.IsFirstDoSomething(YearKeys.OfficerFindMedical))
            SwitchTo<ChooseObtainingPanel>(panelType: PanelType.GetFullPanelAsync);
        else
            Tell(T("获取药材"), T("今年已经拿取过药材了"));
    }

    private void OfferTrip()
    {
        if (!ThisYear.CheckFirstDoSomething(YearKeys.ViewCases))
            Tell(T("获取药材"), T("你已经处理了病例或者配过药了，不能出门游历哦！"));
        else if (HasTravelled)
            Notice
                .Ask(DialogStyle.Official, T("游历"), T("今年已经游历过了！"), AnimType.Scale)
                .AddYearlyAdOption(T("再次游历"), YearKeys.TravelAgainAd, SetOut, counter: "TravelAgain")
                .Option(T("确定"));
        else
            Ask(T("获取药材"), T("是否要出门游历？若出门则无法处理病例亦无法制药。"))
                .Option(T("确定"), SetOut)
                .Option(T("那不了"));

        void SetOut()
        {
            // The trip is marked before the places are shown; TravelPanel.Return reopens it if
            // none is chosen.
            ThisYear.DoSomething(YearKeys.ObtainingMedicinalMaterials);
            SwitchTo<TravelPanel>(panel => panel.InitDialog(), PanelType.GetFullPanelAsync);
        }
    }

    private void ViewCases()
    {
        if (HasTravelled)
            Tell(T("查看病例"), T("治疗病例劳神费力，休息休息明年再做吧"));
        else
            SwitchTo<SeeDoctorPanel>(panel => panel.InitCase());
    }

    private void Delegate()
    {
        // Rank 22 is the lowest officer's post. These limits mirror the Delegate tile, which opens
        // from Id 1 for officers and Id 3 for doctors.
        if (MedicalPosts.Held is MedicalOfficer { Rank: 22 } or MedicalJob { Id: <= 2 })
            Tell(T("委派手下"), T("你级别太低了，还没有手下"));
        else if (Life.Instance.DelegateUnder.Count == 0)
            Tell(T("委派手下"), T("你好像已经没有手下了哦"));
        else
            SwitchTo<DelegateUnderPanel>();
    }
}
