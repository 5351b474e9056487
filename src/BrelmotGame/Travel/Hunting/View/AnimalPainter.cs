/*
 * Paints an animal in layers from back to front: shadow, rear legs, outlines, trunk, fills and
 * last the head. Limbs strokes the capsules of the current figure, and Part fits a picture to a
 * centre, size and tilt. The canvas must already stand at the animal's foot with y pointing up, as
 * FieldView sets it.
 */
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting.View;

/// <summary>Draws an animal on its card, in world units with y up.</summary>
public static class AnimalPainter
{
    // The layout of the pictures; see AnimalModel.
    private static readonly SKRect s_BodyFrame = SKRect.Create(-115 / 120f, -1, 200 / 120f, 2);
    private static readonly SKRect s_HeadFrame = SKRect.Create(-50 / 24f, -62 / 24f, 100 / 24f, 100 / 24f);

    public static void Draw(SKCanvas canvas, AIAnimalControl animal)
    {
        var (figure, model) = (animal.Figure, animal.Row.ModelAsset);
        var coat = animal.Coat;
        var legColour = model.IsBird ? Theme.Gold : coat;
        var outline = model.Trunk.X * 0.02f;
        // The first half of the legs goes behind the trunk and is darkened with ink; the second
        // half goes in front. Of four legs, 0 and 1 are behind, 2 and 3 in front.
        var legs = figure.Legs.AsSpan();

        canvas.Save();
        canvas.Scale(figure.Facing, 1);
        canvas.DrawShadow(figure.TrunkSize.X * 0.6f);
        Limbs(canvas, legs[..(legs.Length / 2)], Theme.Ink, outline);
        Limbs(canvas, legs[..(legs.Length / 2)], legColour.Blend(Theme.Ink, 0.3f));

        // Outlines go under the trunk and fills over it, so that the limbs grow out of it without a seam.
        Limbs(canvas, legs[(legs.Length / 2)..], Theme.Ink, outline);
        Limbs(canvas, [figure.Neck], Theme.Ink, outline);
        // A bird's front legs are filled before the trunk, which then covers their tops. Other
        // animals get theirs after it, in the coat's colour.
        if (model.IsBird)
            Limbs(canvas, legs[(legs.Length / 2)..], legColour);
        if (figure.IsFrontal)
        {
            // Seen from the front, the trunk is a plain disc as wide as TrunkSize.X, with a larger
            // ink disc beneath it as outline.
            canvas.Disc(figure.Trunk, figure.TrunkSize.X / 2 + outline, Theme.Ink);
            canvas.Disc(figure.Trunk, figure.TrunkSize.X / 2, coat);
        }
        else
        {
            Part(canvas, model.Body, s_BodyFrame, figure.Trunk, model.Trunk, 0, coat);
        }

        if (!model.IsBird)
            Limbs(canvas, legs[(legs.Length / 2)..], legColour);
        Limbs(canvas, [figure.Neck], coat);
        Part(
            canvas,
            figure.IsFrontal ? model.Face : model.Head,
            s_HeadFrame,
            figure.Head,
            new Vector2(model.HeadRadius),
            figure.HeadTilt,
            coat
        );
        canvas.Restore();
    }

    /// <summary>The dab of shade that sets a figure on the floor.</summary>
    public static void DrawShadow(this SKCanvas canvas, float radius)
    {
        canvas.Save();
        canvas.Scale(1, 0.14f);
        canvas.Disc(Vector2.Zero, radius, Theme.Shadow);
        canvas.Restore();
    }

    private static void Limbs(SKCanvas canvas, ReadOnlySpan<Capsule> limbs, SKColor colour, float outline = 0)
    {
        // The outline shows on both sides, so a limb 0.1 wide with an outline of 0.02 is stroked
        // 0.14 wide.
        foreach (var limb in limbs)
            canvas.Line(limb.From, limb.To, colour, limb.Width + 2 * outline);
    }

    private static void Part(
        SKCanvas canvas,
        Sprite picture,
        SKRect frame,
        Vector2 centre,
        Vector2 size,
        float tilt,
        SKColor coat
    )
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.RotateDegrees(tilt);
        // Pictures have y down and the world here has y up, so the negative height keeps them
        // upright.
        canvas.Scale(size.X, -size.Y);
        Art.DrawScaled(canvas, picture, frame, coat);
        canvas.Restore();
    }
}
