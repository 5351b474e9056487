namespace BrelmotEngine.Widgets;

/// <summary>Children side by side, centred in height. When they are too wide, the widest give way and wrap.</summary>
public class Row(float gap = 0, Align justify = Align.Start) : Linear(Axis.Horizontal, gap, justify);
