namespace BrelmotEngine.Pictures;

/// <summary>The name of a picture, written "Atlas/Name". The default value is no picture.</summary>
public readonly record struct Sprite(string Atlas, string Name)
{
    public bool IsEmpty => string.IsNullOrEmpty(Name);

    public static implicit operator Sprite(string? path) => Parse(path);

    public static Sprite Parse(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return default;
        var slash = path.IndexOf('/');
        return new Sprite(path[..Math.Max(0, slash)], path[(slash + 1)..]);
    }

    public override string ToString() => IsEmpty ? "" : $"{Atlas}/{Name}";
}
