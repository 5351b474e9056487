using BrelmotGame.Healing.Books;
using BrelmotGame.Items;

namespace BrelmotGame.Healing.Pharmacology;

/// <summary>A book with pages to leaf through. Reading does not use it up.</summary>
public sealed class CanReadBook : Book
{
    /// <summary>The book leads into a practice run of what it teaches.</summary>
    public bool IsCanPractice { get; set; }

    /// <summary>Which pages it has, and which game it practises.</summary>
    public Primer Prefab { get; set; }

    public override ItemData CreateItemData() => new CanReadBookData(this, PriceRange.Random());
}

[Saved]
public sealed class CanReadBookData(CanReadBook row, long price) : BookData(row, price)
{
    public bool IsCanPractice { get; } = row.IsCanPractice;

    public CanReadBook? Template => Row as CanReadBook;
}
