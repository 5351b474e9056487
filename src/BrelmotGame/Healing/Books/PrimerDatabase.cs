namespace BrelmotGame.Healing.Books;

/// <summary>The pages of the readable books.</summary>
public sealed class PrimerDatabase : Database
{
    public Dictionary<Primer, List<BookPage>> Pages { get; set; } = [];
}
