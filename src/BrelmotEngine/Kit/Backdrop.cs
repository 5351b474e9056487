namespace BrelmotEngine.Kit;

/// <summary>A picture that covers whatever room it is put in, behind the rest of a stack, and asks for none of its own.</summary>
public sealed class Backdrop : Picture
{
    public Backdrop(Sprite sprite)
        : base(sprite) => Fit = PictureFit.Cover;

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;
}
