/*
 * Lists clinic offers in one of two modes, study or jobs, on the same screen. The offers come
 * through the year data, which is given the matching draw method of ClinicAdmission. A row opens a
 * description of the clinic, and confirming there calls TryEnrol or TryHire. The panel closes only
 * when the clinic accepts.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.MedicalCareer.Clinics;

/// <summary>The clinics that would take the player this year, as a pupil or as a doctor.</summary>
public sealed class StudyPlacePanel : PanelControl
{
    private ListScreen m_Screen = null!;

    private static YearData ThisYear => Life.Instance.YearData;

    /// <summary>
    /// The rows are filled in by the callback on the opened panel, since both Input methods need
    /// the screen that Build creates.
    /// </summary>
    public static void ShowJobs() => Open<StudyPlacePanel>(panel => panel.InputJobHospital());

    public void InputHospitalInformation() =>
        m_Screen.SetChildren(
            ThisYear.ClinicOffers(YearKeys.IsFirstGoToSchool, ClinicAdmission.DrawStudyOffers).Select(StudyRow)
        );

    public void InputJobHospital() =>
        m_Screen.SetChildren(
            ThisYear.ClinicOffers(YearKeys.IsFirstGoToHospitalWork, ClinicAdmission.DrawJobOffers).Select(JobRow)
        );

    public override void Return()
    {
        Leave();
        ReturnMain();
    }

    protected override Widget Build() => m_Screen = new ListScreen(T("医馆"), Return, T("今年没有医馆要人"));

    /// <summary>
    /// Puts together the part common to both modes; the callers add the tuition and the options to
    /// the question it returns.
    /// </summary>
    private static Question Describe(StudyOfHospital clinic, DialogStyle style, AnimType anim) =>
        Notice
            .Ask(style, clinic.Name.ToString(), clinic.Des, anim)
            .PictureAfterTitle(clinic.Icon)
            .Text(T("馆长：{0}", clinic.CuratorName))
            .Text(T("擅长：{0}", string.Join(IsEnglish ? ", " : " ", clinic.GoodAt.Select(GameUtility.Calling))));

    private Widget StudyRow(ClinicOffer offer)
    {
        var note = offer.IsFavoured ? T("{0}推荐", Player.GetFamilyEldersAppellation().Elder) : T("本地可读");
        // Tuition was fixed when the offer was drawn, so the row, the dialog and the charge in
        // TryEnrol show the same sum.
        return new EntryRow(offer.Clinic.Icon, offer.Clinic.Name.ToString(), Show, note) { new Money(offer.Tuition) };

        void Show() =>
            Describe(offer.Clinic, DialogStyle.Family, AnimType.Scale)
                .Text(T("学费：{0}", GameUtility.GetMoneyDesc(offer.Tuition)))
                .Option(T("期望就读"), () => CloseIf(ClinicAdmission.TryEnrol(offer)))
                .Option(T("我再想想"));
    }

    private Widget JobRow(ClinicOffer offer)
    {
        return new EntryRow(
            offer.Clinic.Icon,
            offer.Clinic.Name.ToString(),
            Show,
            offer.IsFavoured ? T("原就读医馆") : T("其他医馆")
        );

        void Show() =>
            Describe(offer.Clinic, DialogStyle.Work, AnimType.UpDown)
                .Option(T("确定入职"), () => CloseIf(ClinicAdmission.TryHire(offer.Clinic)))
                .Option(T("我再想想"));
    }

    /// <summary>
    /// After a refusal the list stays up, and the player can go on to another clinic.
    /// </summary>
    private void CloseIf(bool isAccepted)
    {
        if (isAccepted)
            Return();
    }
}
