namespace BrelmotGame.Marriage;

/// <summary>One hairstyle, face, pair of eyes, mouth or outfit, drawn for each stage of life.</summary>
public sealed class FacialFeature
{
    /// <summary>Women's features count from <see cref="AvatarDatabase.FirstFemaleId"/>.</summary>
    public int Id { get; set; }

    /// <summary>The looks, 0 to 100, that a face, eyes or mouth stands for.</summary>
    public int Looks { get; set; }
}
