namespace BrelmotGame.Exams.Papers;

/// <summary>A piece of a jigsaw.</summary>
/// <param name="Home">The cell it belongs in, counted along the rows.</param>
/// <param name="IsBlank">It has too little ink to be told from others, so it never leaves its cell.</param>
public sealed record DivisionSprite(int Home, bool IsBlank);
