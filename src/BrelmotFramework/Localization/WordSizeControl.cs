/*
 * Switches a label between two font sizes as the language changes, registering each control with
 * the localization component, whose Language decides the size.
 */
using BrelmotFramework.Registry;

namespace BrelmotFramework.Localization;

/// <summary>Gives a label another font size in English, whose words run longer.</summary>
public sealed class WordSizeControl
{
    private readonly LocalizationComponent m_Localization = Game.Require<LocalizationComponent>();
    /// <summary>
    /// Read from the label once, before the first resize, so that leaving English can restore it.
    /// </summary>
    private readonly float m_OriginalSize;

    private WordSizeControl(Label target, float wordSize) =>
        (Target, WordSize, m_OriginalSize) = (target, wordSize, target.FontSize);

    public Label Target { get; }

    public float WordSize { get; }

    public static Label Bind(Label target, float wordSize = 36)
    {
        var control = new WordSizeControl(target, wordSize);
        control.m_Localization.AppendToWordSizeControlCollection(control);
        // Applied at once, so the label has the right size before any language change.
        control.ChangedWordSize();
        return target;
    }

    public void ChangedWordSize() =>
        Target.FontSize = m_Localization.Language == Language.English ? WordSize : m_OriginalSize;
}
