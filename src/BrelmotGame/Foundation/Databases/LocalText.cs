namespace BrelmotGame.Foundation.Databases;

/// <summary>A text of the content whose identity is its simplified Chinese, whatever language it is shown in.</summary>
[Saved]
public sealed class LocalText(string source, string? english = null) : IEquatable<LocalText>
{
    private const string Separator = " | ";

    public static LocalText Empty { get; } = new("");

    /// <summary>The simplified Chinese: what rules compare and use as a key.</summary>
    public string Source { get; } = source;
    public string? English { get; } = english;

    public static implicit operator string(LocalText text) => text.ToString();

    public static bool operator ==(LocalText? left, LocalText? right) => left?.Source == right?.Source;

    public static bool operator !=(LocalText? left, LocalText? right) => !(left == right);

    /// <summary>Splits <c>中文 | English</c>.</summary>
    public static LocalText Parse(string written)
    {
        var bar = written.IndexOf(Separator, StringComparison.Ordinal);
        return bar < 0 ? new(written) : new(written[..bar], written[(bar + Separator.Length)..]);
    }

    /// <summary>Whether a text saved as it was shown, in whatever language, is this one.</summary>
    public bool IsShownAs(string? shown) =>
        shown == Source
        || shown == English
        || (shown is not null && Game.Localization.TranslationsOf(Source).Contains(shown));

    public bool Equals(LocalText? other) => this == other;

    public override bool Equals(object? obj) => Equals(obj as LocalText);

    public override int GetHashCode() => Source.GetHashCode();

    /// <summary>The text in the current language.</summary>
    public override string ToString() =>
        Game.Localization.Language switch
        {
            Language.English => English ?? Source,
            Language.ChineseTraditional when HasTraditional => Game.Localization.GetScriptString(Source),
            _ => Source,
        };

    private bool HasTraditional => Game.Localization.HasRawString(Utility.MD5.Encrypt(Source));
}
