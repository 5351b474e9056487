using BrelmotGame.Marriage;

namespace BrelmotGame.Careers;

/// <summary>What the career rules ask of, and do to, the player and other persons alike.</summary>
internal static class PersonRules
{
    /// <summary>A missing or empty list holds.</summary>
    public static bool Meets(this Person person, List<ConditionMethod>? conditions) =>
        person.MyCondition.CheckConditions(conditions);

    /// <summary>The player's change also reaches the main screen.</summary>
    public static void Become(this Person person, LifeStatus status)
    {
        if (person.IsSelf())
            Life.Instance.SwitchLifeStatus(status);
        else
            person.LifeStatus = status;
    }

    /// <summary>A monk's hair grows back, and his religious name and job end.</summary>
    public static void ReturnToLayLife(this Person person)
    {
        person.Avatar.HairId = Avatar.AvatarDatabase.GetRandomFacialFeature(
            FacialFeaturesType.Hair,
            person.Gender,
            (int)person.Looks.Value
        );
        person.ReligiousName = "";
        person.CareerPath.RemoveJob();
        ScreenNews.Changed(Shown.Header);
    }

    public static void LeaveWork(this Person person)
    {
        person.CareerPath.RemoveJob();
        person.Become(LifeStatus.UnEmployed);
    }
}
