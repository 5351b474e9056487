using BrelmotGame.Marriage;

namespace BrelmotGame.Shell;

/// <summary>A portrait on a disc with a gold rim. The disc's colour is its <see cref="Widget.Background"/>.</summary>
public sealed class AvatarIcon : Widget
{
    private Portrait? m_Portrait;

    public AvatarIcon(Avatar? avatar = null, float size = 200)
    {
        (Width, Height, CornerRadius) = (size, size, size / 2);
        (Background, BorderColor, BorderWidth) = (Theme.Wash, Theme.Gold, Math.Clamp(size / 55, 2, 5));
        if (avatar != null)
            SetAvatar(avatar);
    }

    /// <summary>Shows only the outline of the person, filled with ink.</summary>
    public bool IsSilhouette
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Draws the avatar as it is now; a later change to it does not show.</summary>
    public void SetAvatar(Avatar avatar) => SetLook(ref m_Portrait, Portrait.Of(avatar));

    public void SetGray() => Grey = true;

    public void SetBridalClothing(Gender gender) =>
        SetLook(ref m_Portrait, m_Portrait is { } portrait ? portrait.InWeddingClothes(gender) : null);

    /// <summary>Shows a face that belongs to nobody.</summary>
    public void RandomAvatar(Gender gender, AgeStage ageStage) =>
        SetAvatar(Avatar.AvatarDatabase.GetRandomAvatar(gender, ageStage, Utility.Random.GetRandom(101)));

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        if (m_Portrait is { } portrait)
            Art.DrawCached(
                canvas,
                (Portrait: portrait, IsSilhouette),
                Area,
                static (key, raster, area) => key.Portrait.Draw(raster, area, key.IsSilhouette)
            );
    }
}
