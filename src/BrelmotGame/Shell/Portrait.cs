/*
 * Takes a snapshot of an avatar as sprites and colours, and paints it as layers inside a disc. Of
 * picks the parts by age stage, InWeddingClothes gives a changed copy, and Draw paints whatever
 * parts are set. Being a value, a portrait does not change when the avatar later does; a new one
 * must be taken.
 */
using BrelmotGame.Marriage;

namespace BrelmotGame.Shell;

/// <summary>All that is drawn of an avatar at one moment. Equal portraits share one cached bitmap.</summary>
public readonly record struct Portrait(AgeStage Stage, Sprite Head)
{
    private const float ChildScale = 0.88f;

    /// <summary>
    /// The dead and infants set none of these parts: their whole picture is in Head, and Draw skips
    /// empty sprites.
    /// </summary>
    public Sprite LongHair { get; init; }
    public Sprite Body { get; init; }
    public Sprite Eye { get; init; }
    public Sprite Mouth { get; init; }
    public Sprite Hair { get; init; }
    /// <summary>
    /// Stays null when the database has no match for the avatar's face, and is then handed to the
    /// drawing as null.
    /// </summary>
    public SKColor? Skin { get; init; }
    public SKColor? Cloth { get; init; }

    /// <summary>
    /// Worked out from Stage, which already takes part in equality, so portraits with different
    /// hair colours never compare equal.
    /// </summary>
    private SKColor HairColor =>
        Stage switch
        {
            AgeStage.Elderly => new SKColor(0xD5, 0xD1, 0xC8),
            AgeStage.Middle => new SKColor(0x45, 0x3D, 0x38),
            _ => new SKColor(0x2A, 0x24, 0x21),
        };

    /// <summary>
    /// The path is built from the stage's name, as in "Avatar/LinesMiddle", so renaming those enum
    /// members would also change which sprite is looked up.
    /// </summary>
    private Sprite Wrinkles => Stage is AgeStage.Middle or AgeStage.Elderly ? $"Avatar/Lines{Stage}" : null;

    /// <summary>
    /// Children go through the last case like adults, but with a transparent sprite in place of
    /// long hair.
    /// </summary>
    public static Portrait Of(Avatar avatar)
    {
        var database = Avatar.AvatarDatabase;
        var stage = avatar.AgeStage;
        return stage switch
        {
            AgeStage.Dead => new Portrait(stage, database.Death),
            AgeStage.Infant => new Portrait(
                stage,
                avatar.Gender == Gender.Female ? database.FemaleInfant : database.MaleInfant
            ),
            _ => new Portrait(stage, avatar.Face)
            {
                LongHair = stage == AgeStage.Childhood ? database.Transparent : avatar.LongHair,
                Body = avatar.Body,
                Eye = avatar.Eye,
                Mouth = avatar.Mouth,
                Hair = avatar.Hair,
                Skin = database.Find(avatar.FaceId, avatar.Gender, FacialFeaturesType.Face)?.Color,
                Cloth = database.Find(avatar.BodyId, avatar.Gender, FacialFeaturesType.Body)?.Color,
            },
        };
    }

    /// <summary>Nobody scowls on their wedding day: a frowning mouth smiles, keeping its shape and beard.</summary>
    private static readonly Dictionary<string, string> s_WeddingSmiles = new()
    {
        ["Avatar/MouthHookFrown"] = "Avatar/MouthHookCalm",
        ["Avatar/MouthHookFrownTuft"] = "Avatar/MouthHookCalmStrands",
        ["Avatar/MouthHookFrownStrands"] = "Avatar/MouthHookCalmStrands",
        ["Avatar/MouthSnubFrown"] = "Avatar/MouthSnubSmile",
        ["Avatar/MouthSnubFrownGoatee"] = "Avatar/MouthSnubSmileGoatee",
        ["Avatar/MouthSnubFrownFlowing"] = "Avatar/MouthSnubSmileStrands",
    };

    /// <summary>Nor does anyone knit sad, worried or fierce brows: the eyes keep their shape under calm brows.</summary>
    private static readonly Dictionary<string, string> s_WeddingBrows = new()
    {
        ["Avatar/EyesBeadSad"] = "Avatar/EyesBeadFlat",
        ["Avatar/EyesDroopSad"] = "Avatar/EyesDroopFlat",
        ["Avatar/EyesDroopWorry"] = "Avatar/EyesDroopFlat",
        ["Avatar/EyesSlitWorry"] = "Avatar/EyesSlitWillow",
        ["Avatar/EyesStareFierce"] = "Avatar/EyesStareFlat",
    };

    /// <summary>
    /// Returns a copy and leaves this portrait alone. Eyes or a mouth missing from the tables are
    /// kept: "Avatar/EyesDroopWorry" becomes "Avatar/EyesDroopFlat", while "Avatar/EyesDroopFlat"
    /// stays. A key that does not match the sprite's path exactly is therefore passed over
    /// silently.
    /// </summary>
    public Portrait InWeddingClothes(Gender gender) =>
        this with
        {
            Body = gender == Gender.Male ? Avatar.AvatarDatabase.GroomClothing : Avatar.AvatarDatabase.BridalClothing,
            Eye = s_WeddingBrows.GetValueOrDefault(Eye.ToString(), Eye.ToString()),
            Mouth = s_WeddingSmiles.GetValueOrDefault(Mouth.ToString(), Mouth.ToString()),
        };

    /// <summary>
    /// The clip and the scale remain on the canvas afterwards, so a caller that goes on drawing
    /// must save it before and restore it after.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect area, bool asSilhouette)
    {
        using var disc = new SKRoundRect(area, area.Width / 2);
        canvas.ClipRoundRect(disc, antialias: true);
        // Scaling comes after the clip, so the disc keeps its size and only the figure shrinks. In
        // an area 200 wide a child is drawn 176 wide, centred and still standing on the bottom
        // edge.
        if (Stage == AgeStage.Childhood)
            canvas.Scale(ChildScale, ChildScale, area.MidX, area.Bottom);

        // The order is from back to front: long hair falls behind the neck and body, and the front
        // hair covers the face.
        Layer(LongHair, HairColor);
        // The neck goes with a body; without this check, portraits that are only a head would gain
        // one.
        Layer(Body.IsEmpty ? default : "Avatar/Neck", Skin);
        Layer(Body, Cloth);
        Layer(Head, Skin);
        Layer(Wrinkles, null);
        Layer(Eye, HairColor);
        Layer(Mouth, HairColor);
        Layer(Hair, HairColor);
        // SrcATop inks only what is already painted and keeps its transparency, so the canvas must
        // be clear beneath the portrait; over an opaque background the whole disc would turn to
        // ink.
        if (asSilhouette)
            canvas.DrawColor(Theme.Ink, SKBlendMode.SrcATop);

        void Layer(Sprite sprite, SKColor? colour)
        {
            if (!sprite.IsEmpty)
                Art.DrawVector(canvas, sprite, area, colour);
        }
    }
}
