namespace BrelmotGame.Events.Dialogs;

/// <summary>The nineteen looks of a dialog.</summary>
public sealed class DialogStyleDatabase : Database
{
    public Dictionary<DialogStyle, DialogStyleData> DialogStyleDatas { get; set; } = [];

    public DialogStyleData? GetDialogStyle(DialogStyle style) => DialogStyleDatas.GetValueOrDefault(style);
}

/// <summary>One look. Every paper is light, because hosted widgets write on it in ink.</summary>
public sealed class DialogStyleData
{
    public string DefaultHeaderLabel { get; set; } = "";

    /// <summary>Stands in the header unless the dialog has an icon of its own, and is printed faintly on the paper.</summary>
    public Sprite Emblem { get; set; }
    public SKColor Background { get; set; } = Theme.Card;

    /// <summary>The colour of the title plate, the header and the wash behind it.</summary>
    public SKColor TitleBackground { get; set; } = Theme.Cinnabar;
    public PlateShape Plate { get; set; }
    public SKColor Option { get; set; } = Theme.Paper;
    public float OptionRadius { get; set; } = 50;
    public float OptionGap { get; set; } = Theme.Gap;
    public float Padding { get; set; } = 56;
    public SKColor TitleColor { get; set; } = Theme.Card;
    public SKColor BodyColor { get; set; } = Theme.Ink;
}

public enum PlateShape
{
    /// <summary>A board such as hangs over a gate.</summary>
    Plaque,

    /// <summary>Unrolled between two rods.</summary>
    Scroll,

    /// <summary>A banner with swallow-tailed ends.</summary>
    Ribbon,

    /// <summary>A tally with pointed ends.</summary>
    Tally,
    Pebble,
}
