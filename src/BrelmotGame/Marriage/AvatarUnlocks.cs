namespace BrelmotGame.Marriage;

/// <summary>The hats, pins and other features of a face that rewards unlock, for men and women alike.</summary>
public static class AvatarUnlocks
{
    public static readonly Unlockable Features = Unlockable.In<AvatarDatabase>(
        UnlockType.Avatar,
        avatars =>
            from gender in new[] { Gender.Male, Gender.Female }
            from type in Enum.GetValues<FacialFeaturesType>()
            from feature in avatars.GetFacialFeatures(gender, type)
            select feature.Id
    );
}
