namespace BrelmotGame.Healing.Books;

/// <summary>One illustrated page of a readable book.</summary>
public sealed class BookPage
{
    public string Title { get; set; } = "";
    public List<Sprite> Pictures { get; set; } = [];
    public string Text { get; set; } = "";
}
