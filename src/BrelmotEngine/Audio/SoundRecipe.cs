namespace BrelmotEngine.Audio;

public enum Instrument
{
    /// <summary>A wood block.</summary>
    Wood,

    /// <summary>A plucked string.</summary>
    Pluck,
    Bell,
    Drum,

    /// <summary>A swell of filtered noise: paper, cloth, an arrow in the air.</summary>
    Rustle,

    /// <summary>A pure tone pulsed like an insect's wings.</summary>
    Chirp,

    /// <summary>A small nasal voice.</summary>
    Cry,
}

/// <summary>A sound as it is written in content/sounds.</summary>
public sealed class SoundRecipe
{
    /// <summary>Loudness against the other clips, which are all brought to one level first.</summary>
    public float Level { get; set; } = 1;

    /// <summary>The least length in seconds, for the silence between the rounds of a loop.</summary>
    public float Length { get; set; }

    public List<SoundNote> Notes { get; set; } = [];
}

public sealed class SoundNote
{
    public Instrument Play { get; set; }
    public float Hz { get; set; } = 440;

    /// <summary>The pitch that the note glides to; none keeps it steady.</summary>
    public float? To { get; set; }

    /// <summary>When it starts, in seconds.</summary>
    public float At { get; set; }

    /// <summary>How long it lasts, in seconds.</summary>
    public float For { get; set; } = 0.2f;

    public float Gain { get; set; } = 1;

    /// <summary>How often it sounds, <see cref="Every"/> seconds apart.</summary>
    public int Times { get; set; } = 1;

    public float Every { get; set; }
}
