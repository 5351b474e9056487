namespace BrelmotEngine.Widgets;

/// <summary>Children one below the other, each as wide as the column. When they are too tall, scroll views give way.</summary>
public class Column(float gap = 0, Align justify = Align.Start) : Linear(Axis.Vertical, gap, justify);
