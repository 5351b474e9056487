namespace BrelmotGame.Base;

/// <summary>A placed declaration that is also known by a key, which no other of its kind may share.</summary>
public interface IKeyed : IPlaced
{
    string Key { get; }
}
