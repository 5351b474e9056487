namespace BrelmotGame.Venues.Inn;

/// <summary>Someone who may be sitting in the lobby.</summary>
public sealed class InnMan
{
    public int Id { get; set; }

    /// <summary>A special guest's whole name; an ordinary guest's follows a random surname.</summary>
    public required LocalText Name { get; set; }

    /// <summary>A special guest is drawn by <see cref="ShowProbability"/> and shown by <see cref="Icon"/>.</summary>
    public bool IsSpecial { get; set; }
    public int ShowProbability { get; set; }
    public Sprite Icon { get; set; }
    public bool IsAnimal { get; set; }

    /// <summary>Left out, either sex is as likely.</summary>
    public Gender? Gender { get; set; }

    /// <summary>The upper end is left out.</summary>
    public Vector2Int AgeRange { get; set; }

    /// <summary>The banquets that can be offered to this guest.</summary>
    public List<LoveBanquet> BanquetId { get; set; } = [];

    /// <summary>Greetings for any player; the next two lists add more by the player's sex.</summary>
    public List<string> Speak { get; set; } = [];
    public List<string> SpeakMale { get; set; } = [];
    public List<string> SpeakFemale { get; set; } = [];

    /// <summary>What the year's first chat was about: a phrase that follows "你与某某" or "You and so-and-so".</summary>
    public List<string> Chat { get; set; } = [];

    /// <summary>Run at the year's first chat.</summary>
    public List<Result> Result { get; set; } = [];

    public string GetSpeakContent() =>
        Speak
            .Concat(Life.Instance.Self.Gender == Simulation.Gender.Male ? SpeakMale : SpeakFemale)
            .ToList()
            .GetRandom();
}
