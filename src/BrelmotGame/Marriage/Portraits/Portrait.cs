/*
 * Gathers the sprites of an avatar and paints them over one another inside a rounded clip. Of
 * chooses the layers by age stage, InWeddingClothes returns a copy with another body, and Draw
 * paints the layers that exist.
 */
namespace BrelmotGame.Marriage.Portraits;

/// <summary>The layers of one portrait, from the back.</summary>
public readonly record struct Portrait(Sprite LongHair, Sprite Body, Sprite Head, Sprite Eye, Sprite Mouth, Sprite Hair)
{
    public static Portrait Of(Avatar avatar)
    {
        var database = Avatar.AvatarDatabase;
        // The dead and infants fill only Head; the other layers stay at their defaults, which is
        // why Draw tests each one.
        return avatar.AgeStage switch
        {
            AgeStage.Dead => new Portrait { Head = database.Death },
            AgeStage.Infant => new Portrait
            {
                Head = avatar.Gender == Gender.Female ? database.FemaleInfant : database.MaleInfant,
            },
            _ => new Portrait(avatar.LongHair, avatar.Body, avatar.Face, avatar.Eye, avatar.Mouth, avatar.Hair),
        };
    }

    public Portrait InWeddingClothes(Gender gender) =>
        this with
        {
            Body = gender == Gender.Male ? Avatar.AvatarDatabase.GroomClothing : Avatar.AvatarDatabase.BridalClothing,
        };

    public void Draw(SKCanvas canvas, SKRect area, bool asSilhouette)
    {
        using var disc = new SKRoundRect(area, area.Width / 2);
        canvas.ClipRoundRect(disc, antialias: true);
        foreach (var layer in (Sprite[])[LongHair, Body, Head, Eye, Mouth, Hair])
        {
            if (Art.Exists(layer))
                Art.DrawVector(canvas, layer, area);
        }
        // SrcATop inks only what is already painted within the clip, so anything drawn there
        // before the portrait is inked too.
        if (asSilhouette)
            canvas.DrawColor(Theme.Ink, SKBlendMode.SrcATop);
    }
}
