namespace BrelmotEngine.Kit;

/// <summary>A card that can be pressed and chosen. With no action it is a plain card.</summary>
public class CardButton : Button
{
    public CardButton(Action? onClick = null)
        : base(onClick)
    {
        Padding = (24, 18);
        MinHeight = Theme.Target;
        Background = Theme.Card;
        CornerRadius = Theme.Radius;
    }

    public bool Selected
    {
        get;
        set => SetLook(ref field, value);
    }

    public override bool TakesPointer => Clicked != null;

    protected override void Draw(SKCanvas canvas)
    {
        Theme.DrawPlate(canvas, Area, Selected ? Theme.Chosen : Background, CornerRadius);
        canvas.Stroke(Area, Selected ? Theme.Cinnabar : Theme.Line, Selected ? 4 : 2, CornerRadius);
    }
}
