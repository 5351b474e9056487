/*
 * Stores a portrait as feature ids with a gender and a stage, and turns each layer into a sprite
 * whenever it is read. The pictures come from AvatarDatabase by id, gender and stage, so
 * SwitchStage changes how the person looks without touching the ids.
 */
namespace BrelmotGame.Marriage;

/// <summary>A person's portrait. The features stay for life; the stage decides how each is drawn.</summary>
[Saved]
public sealed class Avatar
{
    /// <summary>
    /// An id that matches no feature makes its layer transparent, so a portrait with unset features
    /// can still be read.
    /// </summary>
    public const int NoFeature = -1;

    public Avatar() { }

    public Avatar(Gender gender, AgeStage ageStage)
    {
        Gender = gender;
        AgeStage = ageStage;
    }

    public static AvatarDatabase AvatarDatabase => DataBase.GetDatabase<AvatarDatabase>();

    public Gender Gender { get; set; }
    public AgeStage AgeStage { get; set; }

    /// <summary>Selects the long hair too.</summary>
    public int HairId { get; set; } = NoFeature;
    public int FaceId { get; set; } = NoFeature;
    public int EyeId { get; set; } = NoFeature;
    public int BodyId { get; set; } = NoFeature;
    public int MouthId { get; set; } = NoFeature;

    public Sprite Hair => Layer(HairId, FacialFeaturesType.Hair);
    public Sprite LongHair => Layer(HairId, FacialFeaturesType.LongHair);
    public Sprite Face => Layer(FaceId, FacialFeaturesType.Face);
    public Sprite Eye => Layer(EyeId, FacialFeaturesType.Eye);
    public Sprite Body => Layer(BodyId, FacialFeaturesType.Body);
    public Sprite Mouth => Layer(MouthId, FacialFeaturesType.Mouth);

    public void SwitchStage(AgeStage ageStage) => AgeStage = ageStage;

    /// <summary>
    /// A shallow copy is enough: the state is numbers and enums, so the copy can change stage on
    /// its own.
    /// </summary>
    public Avatar Clone() => (Avatar)MemberwiseClone();

    private Sprite Layer(int id, FacialFeaturesType type) => AvatarDatabase.GetSprite(id, Gender, AgeStage, type);
}
