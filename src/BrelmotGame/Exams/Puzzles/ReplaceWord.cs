namespace BrelmotGame.Exams.Puzzles;

/// <summary>The character left out of one line of a poem.</summary>
public readonly record struct ReplaceWord(int ColumnNumber, char Word);
