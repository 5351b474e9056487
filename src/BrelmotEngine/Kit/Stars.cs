/*
 * Makes a fixed number of star pictures once, then only recolours them as the count changes.
 */
namespace BrelmotEngine.Kit;

/// <summary>A strip of stars, the first few gold.</summary>
public sealed class Stars : Row
{
    public Stars(int count, int outOf = 5, float size = 34)
        : base(gap: 2)
    {
        AddRange(Enumerable.Range(0, outOf).Select(_ => new Picture("Kit/Star", size)));
        // Set after the stars are added, since the setter colours existing children.
        Count = count;
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in Children.OfType<Picture>().Index())
                star.Color = index < value ? Theme.Gold : Theme.Wash;
        }
    }
}
