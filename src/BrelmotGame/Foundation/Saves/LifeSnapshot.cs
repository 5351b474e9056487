using BrelmotGame.Marriage;

namespace BrelmotGame.Foundation.Saves;

/// <summary>What the list of lives shows of one life, kept so that no slot has to be read for it.</summary>
[Saved]
public sealed class LifeSnapshot(int saveFileMainVersion)
{
    public Avatar? Avatar { get; private set; }
    public string Name { get; private set; } = "";
    public int Age { get; private set; }

    /// <summary>Lives from before the game had languages are in simplified Chinese.</summary>
    public Language Language
    {
        get => field == Language.Unspecified ? Language.ChineseSimplified : field;
        private set;
    }

    /// <summary>When the life was last saved or switched to, in local time.</summary>
    public DateTime LastLoadTime { get; set; }

    /// <summary>Without it every life would look too old to load, and the first-run screen would cover them all.</summary>
    [NullIsDamage]
    public int SaveFileMainVersion { get; } = saveFileMainVersion;

    public bool IsTooOld => SaveFileMainVersion < SaveContainer.SaveFileMainVersion;

    public void Describe(Life life) =>
        (Avatar, Name, Age, Language) = (life.Self.Avatar, life.Self.Name, life.Self.Age, life.Language);
}
