/*
 * Changes the player's status and sends the main screen its localized caption in the same call.
 * The caption is worked out once, at the switch, so Self and, for Study, its SchoolType must be
 * set beforehand.
 */
namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>The one way to change the player's status: the main screen changes with it.</summary>
    public void SwitchLifeStatus(LifeStatus status)
    {
        Self.LifeStatus = status;
        ScreenNews.StatusChanged(status, StatusCaption(status));
    }

    /// <summary>
    /// A school without an arm of its own gets the general caption for studying, but an unlisted
    /// status throws, so a new LifeStatus member needs an arm here.
    /// </summary>
    private string StatusCaption(LifeStatus status) =>
        status switch
        {
            LifeStatus.Infant => T("婴儿"),
            LifeStatus.Childhood => T("幼年"),
            LifeStatus.Study => Self.SchoolType switch
            {
                SchoolType.PrivateSchool => T("私塾"),
                SchoolType.OfficialSchool => T("府学"),
                SchoolType.ImperialAcademy => T("翰林"),
                SchoolType.ShangYaoJu => T("别院"),
                SchoolType.Hospital => T("医馆"),
                _ => T("学习"),
            },
            LifeStatus.LearningSkill => T("学艺"),
            LifeStatus.UnEmployed => T("无业"),
            LifeStatus.Employed => T("在职"),
            LifeStatus.Official => T("官职"),
            LifeStatus.Retirement => T("退休"),
            LifeStatus.Prison => T("牢狱"),
            LifeStatus.Death => T("死亡"),
            LifeStatus.WomenEducation => T("闺塾"),
            _ => throw new ArgumentOutOfRangeException(nameof(status)),
        };
}
