/*
 * Lays out its three parts from left to right when made, with the growing divider taking the width
 * left over.
 */
namespace BrelmotEngine.Kit;

/// <summary>A cinnabar lozenge, a heading, and a hairline to the edge.</summary>
public sealed class SectionTitle : Row
{
    public SectionTitle(string text)
        : base(gap: 18)
    {
        Label = new Label(text, Theme.BodySize, Theme.Cinnabar) { Bold = true };
        // Turned by 45 degrees, the square is about 24 across; its side margins make 17 into 25.
        Add(
            new Widget
            {
                Width = 17,
                Height = 17,
                Rotation = 45,
                Background = Theme.Cinnabar,
                Margin = (4, 0),
            }
        );
        Add(Label);
        Add(new Divider { Grow = 1 });
    }

    public Label Label { get; }
}
