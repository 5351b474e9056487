/*
 * Keeps the portrait features in lists by gender and kind, and serves both the showing and the
 * random making of portraits. GetFacialFeatures picks the list that lookups, draws and unlocking
 * work on. GetSprite resolves one layer of an Avatar through Find, while GetRandomAvatar draws an
 * id for each kind but long hair, holding face, eyes and mouth to the person's looks.
 * RemoveLockThings prunes those same lists, so a locked feature can be neither drawn nor found.
 */
namespace BrelmotGame.Marriage;

/// <summary>The features that portraits are composed of. Those not yet unlocked are removed when it is registered.</summary>
public sealed class AvatarDatabase : Database
{
    public const int FirstFemaleId = 30000;

    /// <summary>A monk's head. It is given on taking orders and never drawn by chance.</summary>
    public const int ShavenHairId = 10000;

    /// <summary>How far below a person's looks a feature may be.</summary>
    private const int LooksBand = 20;

    public List<FacialFeature> MaleHair { get; set; } = [];
    public List<FacialFeature> MaleFace { get; set; } = [];
    public List<FacialFeature> MaleEye { get; set; } = [];
    public List<FacialFeature> MaleMouth { get; set; } = [];
    public List<FacialFeature> MaleBody { get; set; } = [];
    public List<FacialFeature> MaleLongHair { get; set; } = [];
    public List<FacialFeature> FemaleHair { get; set; } = [];
    public List<FacialFeature> FemaleFace { get; set; } = [];
    public List<FacialFeature> FemaleEye { get; set; } = [];
    public List<FacialFeature> FemaleMouth { get; set; } = [];
    public List<FacialFeature> FemaleBody { get; set; } = [];
    public List<FacialFeature> FemaleLongHair { get; set; } = [];

    public Sprite MaleInfant => "Avatar/MaleInfant";
    public Sprite FemaleInfant => "Avatar/FemaleInfant";
    public Sprite Death => "Avatar/Death";
    public Sprite BridalClothing => "Avatar/BridalClothing";
    public Sprite GroomClothing => "Avatar/GroomClothing";

    /// <summary>The picture of a layer that shows nothing.</summary>
    public Sprite Transparent => default;

    /// <summary>
    /// Hands out the stored list itself, not a copy, which RemoveLockThings relies on; changing the
    /// result changes the database. A kind without a list gets a new empty one.
    /// </summary>
    public List<FacialFeature> GetFacialFeatures(Gender gender, FacialFeaturesType facialFeaturesType)
    {
        var female = gender == Gender.Female;
        return facialFeaturesType switch
        {
            FacialFeaturesType.Hair => female ? FemaleHair : MaleHair,
            FacialFeaturesType.Face => female ? FemaleFace : MaleFace,
            FacialFeaturesType.Eye => female ? FemaleEye : MaleEye,
            FacialFeaturesType.Mouth => female ? FemaleMouth : MaleMouth,
            FacialFeaturesType.Body => female ? FemaleBody : MaleBody,
            FacialFeaturesType.LongHair => female ? FemaleLongHair : MaleLongHair,
            _ => [],
        };
    }

    /// <summary>None for an unknown or locked feature.</summary>
    public FacialFeature? Find(int id, Gender gender, FacialFeaturesType facialFeaturesType) =>
        GetFacialFeatures(gender, facialFeaturesType).Find(feature => feature.Id == id);

    /// <summary>
    /// Falls back to the transparent picture when the feature is not found, so a portrait whose
    /// feature is locked loses that layer instead of failing.
    /// </summary>
    public Sprite GetSprite(int id, Gender gender, AgeStage ageStage, FacialFeaturesType facialFeaturesType) =>
        Find(id, gender, facialFeaturesType)?.At(ageStage) ?? Transparent;

    public Avatar GetRandomAvatar(Gender gender, AgeStage ageStage, int looks)
    {
        // Integer division rounds down to tens: looks of 87 become 80, and Suiting then accepts
        // features from 60 to 80, so one of 85 is passed over.
        var wholeTens = looks / 10 * 10;
        // LongHair gets no id here because Avatar looks it up by HairId.
        return new Avatar(gender, ageStage)
        {
            HairId = Draw(FacialFeaturesType.Hair),
            BodyId = Draw(FacialFeaturesType.Body),
            EyeId = Draw(FacialFeaturesType.Eye),
            FaceId = Draw(FacialFeaturesType.Face),
            MouthId = Draw(FacialFeaturesType.Mouth),
        };

        int Draw(FacialFeaturesType type) => GetRandomFacialFeature(type, gender, wholeTens);
    }

    /// <summary>The id of a random feature. Hair and clothes do not depend on looks; long hair has no draw of its own.</summary>
    public int GetRandomFacialFeature(FacialFeaturesType facialFeaturesType, Gender gender, int looks)
    {
        var features = GetFacialFeatures(gender, facialFeaturesType);
        // The shaven head is filtered out before the draw. A kind without a draw, such as long
        // hair, returns 0.
        return facialFeaturesType switch
        {
            FacialFeaturesType.Hair => features.FindAll(hair => hair.Id != ShavenHairId).GetRandom().Id,
            FacialFeaturesType.Body => features.GetRandom().Id,
            FacialFeaturesType.Face or FacialFeaturesType.Eye or FacialFeaturesType.Mouth => Suiting(features, looks)
                .GetRandom()
                .Id,
            _ => 0,
        };
    }

    public override void RemoveLockThings()
    {
        // Long hair is walked as a kind of its own, so a locked id is dealt with in both hair
        // lists.
        foreach (var gender in Enum.GetValues<Gender>())
        foreach (var type in Enum.GetValues<FacialFeaturesType>())
            RemoveLocked(GetFacialFeatures(gender, type), UnlockType.Avatar, feature => feature.Id);
    }

    private static List<FacialFeature> Suiting(List<FacialFeature> features, int looks)
    {
        // Both ends count: for looks of 80 the band is 60 to 80.
        var band = features.FindAll(feature => feature.Looks >= looks - LooksBand && feature.Looks <= looks);
        // With an empty band the nearest feature is the only choice: for looks of 80 and features
        // of 30 and 95, the distances are 50 and 15, so 95 is taken. First throws if there are no
        // features at all.
        return band.Count > 0 ? band : [features.OrderBy(feature => Math.Abs(feature.Looks - looks)).First()];
    }
}
