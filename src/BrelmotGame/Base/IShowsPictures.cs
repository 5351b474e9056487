namespace BrelmotGame.Base;

/// <summary>
/// A declaration that shows pictures by name, as a row's icon or a dialog's, so that <c>./tool check</c> can hold each
/// to be drawn before a player meets the row.
/// </summary>
public interface IShowsPictures
{
    IEnumerable<Sprite> Pictures { get; }
}
