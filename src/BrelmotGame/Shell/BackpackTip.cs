namespace BrelmotGame.Shell;

/// <summary>The mark on the bag button of a bag that is full or nearly so.</summary>
public sealed class BackpackTip : Picture
{
    private const double AlmostFullFrom = 0.7;

    public BackpackTip()
        : base("UI/Full", 40) => (AlignX, AlignY, Visible) = (Align.End, Align.Start, false);

    public void Show(int usedSlots, int slots)
    {
        Visible = usedSlots > 0 && (double)usedSlots / slots >= AlmostFullFrom;
        Sprite = usedSlots >= slots ? "UI/Full" : "UI/AlmostFull";
    }
}
