namespace BrelmotEngine.Input;

/// <summary>A widget that takes the keyboard while it has the focus.</summary>
public interface ITextInput
{
    /// <summary>Where the input method's candidates should appear, on the canvas.</summary>
    SKRect CaretBounds { get; }

    void OnFocusChanged(bool focused);

    void OnText(string text);

    /// <summary>The input method's unfinished text, which is shown but is not yet part of the value.</summary>
    void OnComposition(string text);

    /// <summary>Returns whether it used the key.</summary>
    bool OnKey(Key key, bool shift);
}
