namespace BrelmotEngine.Widgets;

/// <summary>Children on top of each other, the last in front, each placed by its own alignment.</summary>
public class Stack : Widget;
