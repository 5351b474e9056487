using BrelmotFramework.Registry;

namespace BrelmotFramework.Localization;

/// <summary>Keeps a label, or a lettered picture, in the current language for as long as it lives.</summary>
public sealed class StaticLocalizer
{
    private const string LetteredAtlas = "Localization";

    private readonly LocalizationComponent m_Localization = Game.Require<LocalizationComponent>();

    private StaticLocalizer(Widget target, string key) => (Target, Key) = (target, key);

    public Widget Target { get; }

    /// <summary>A key of the static table, or else a source text.</summary>
    public string Key { get; }

    /// <summary>For a picture, the translation is the name of the picture to show.</summary>
    public static TWidget Bind<TWidget>(TWidget target, string key)
        where TWidget : Widget
    {
        var localizer = new StaticLocalizer(target, key);
        localizer.m_Localization.AppendToLocalizationCollection(localizer);
        localizer.DoLocalize();
        return target;
    }

    public void DoLocalize()
    {
        var value = m_Localization.HasRawString(Key)
            ? LocalizationComponent.Unescape(m_Localization.GetString(Key))
            : T(Key);
        (Target as Label)?.Text = value;
        (Target as Picture)?.Sprite = new Sprite(LetteredAtlas, value);
    }
}
