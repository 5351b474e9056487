namespace BrelmotGame.Base;

/// <summary>
/// A declaration that stands at a place among the others of its kind, as a row of a list or a button among buttons; two
/// of one kind may not share a place, and <c>./tool check</c> names both where they do.
/// </summary>
public interface IPlaced
{
    int Place { get; }
}
