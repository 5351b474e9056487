namespace BrelmotGame.Marriage;

/// <summary>One hairstyle, face, pair of eyes, mouth or outfit, drawn for each stage of life.</summary>
public sealed class FacialFeature
{
    /// <summary>Women's features count from <see cref="AvatarDatabase.FirstFemaleId"/>.</summary>
    public int Id { get; set; }

    /// <summary>The looks, 0 to 100, that a face, eyes or mouth stands for.</summary>
    public int Looks { get; set; }

    /// <summary>The colour of a face's skin or of an outfit's cloth. Hair, brows and beards take theirs from age.</summary>
    public SKColor? Color { get; set; }

    public Sprite Childhood { get; set; }
    public Sprite YoungPeople { get; set; }
    public Sprite Middle { get; set; }
    public Sprite Elderly { get; set; }

    /// <summary>A stage with no picture of its own shares that of its neighbour towards youth.</summary>
    public Sprite At(AgeStage stage) =>
        stage switch
        {
            AgeStage.Childhood => Childhood.IsEmpty ? YoungPeople : Childhood,
            AgeStage.YoungPeople => YoungPeople,
            AgeStage.Middle => Middle.IsEmpty ? YoungPeople : Middle,
            AgeStage.Elderly => Elderly.IsEmpty ? At(AgeStage.Middle) : Elderly,
            _ => default,
        };
}
