using BrelmotGame.Account;
using BrelmotGame.Careers;
using BrelmotGame.Careers.Governing;
using BrelmotGame.Careers.Work;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Events;
using BrelmotGame.Exams;
using BrelmotGame.Exams.HomeSchool;
using BrelmotGame.Foundation.Tasks;
using BrelmotGame.Items.Bag;
using BrelmotGame.MedicalCareer.Clinics;
using BrelmotGame.MedicalCareer.Duties;
using BrelmotGame.Property;
using BrelmotGame.Relations;
using BrelmotGame.Venues;

namespace BrelmotGame.Shell;

public sealed partial class MainCanvasPanel
{
    private const int LastAgeWithoutProperty = 14;

    public void ShowPlayerThings() => PlayerDialogs.ShowProfile(Life.Instance);

    public void ShowBill() => PlayerDialogs.ShowBill(Player);

    public void ShowBackpack()
    {
        var open = PanelControl.GetActivePanel().FindAll(panel => panel.IsOpen);
        if (open.Exists(panel => panel is BackpackPanel))
            PanelControl.SetAsLastSibling<BackpackPanel>();
        else if (Player.Backpack.MaxSlotCount <= 0)
            Notice.Tell(DialogStyle.General, T("行囊"), T("你尚未获得行囊"));
        else if (open is [var only])
            PanelControl.SwitchPanel<BackpackPanel>(only);
        else
        {
            if (open.Count > 1)
                Log.Error($"同时有两个界面在开启状态: {string.Join(", ", open.Select(panel => panel.GetType().Name))}");
            PanelControl.Registered<BackpackPanel>()?.ResetPanel();
            PanelControl.Open<BackpackPanel>();
        }
    }

    public void ShowTask() => PanelControl.GetFullPanelAsync<TaskPanel>(board => board.ShowPanel());

    public void ShowMenu() => PanelControl.GetFullPanelAsync<MenuPanel>(menu => menu.ShowPanel());

    public void ShowTombInfo() => TombstonePanel.Show(TombInfo.FromJson(Life.Instance.TombInfo));

    public void ShowActivities() => PanelControl.Open<ActivitiesPanel>();

    public void ShowRelationships() => PanelControl.Open<RelationshipPanel>(panel => panel.InputPersonInformation());

    public void ShowAssets()
    {
        if (Player.Age <= LastAgeWithoutProperty)
            Notice.Tell(DialogStyle.Assets, T("禁令"), T("依律，你年岁尚幼，无法购置家产"), AnimType.Scale);
        else
            PanelControl.Open<AssetsPanel>();
    }

    public void ShowStatus()
    {
        var job = Player.CareerPath.CurrentJobData?.JobType;
        switch (Player.LifeStatus)
        {
            case LifeStatus.Prison or LifeStatus.Death:
                break;
            case LifeStatus.Infant or LifeStatus.Childhood:
                ShowPlayerThings();
                break;
            case LifeStatus.Study when Player.Gender == Gender.Male:
                StudyDialog.ShowImperialExaminationInformation();
                break;
            case LifeStatus.Study:
                MedicalStudyDialog.ShowFemaleStudyInformation();
                break;
            case LifeStatus.Official when job == JobType.MedicalOfficer:
            case LifeStatus.LearningSkill or LifeStatus.Employed when job == JobType.MedicalJob:
                MedicalOfficerPanel.Show();
                break;
            case LifeStatus.WomenEducation:
                HomeSchoolDialogs.ShowStatus();
                break;
            case LifeStatus.Official when Player.Gender == Gender.Male && job == JobType.GovernmentPost:
                PanelControl.Open<AdministrationPanel>();
                break;
            case LifeStatus.Official when Player.Gender == Gender.Male:
            case LifeStatus.LearningSkill
            or LifeStatus.Employed when job is JobType.EarnALiving or JobType.DutyDifference or JobType.JoinTheArmy:
                PanelControl.Open<JobPanel>();
                break;
            default:
                PanelControl.Open<StatusPanel>();
                break;
        }
    }
}
