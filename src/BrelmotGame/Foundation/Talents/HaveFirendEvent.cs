namespace BrelmotGame.Foundation.Talents;

public enum GenderForGreedyWorlf
{
    Male = 1,
    Female = 2,
    All = 3,
}

/// <summary>How a popular player came by new friends of one gender.</summary>
public sealed class HaveFirendEvent
{
    public GenderForGreedyWorlf Gender { get; set; }
    public string EventInfo { get; set; } = "";
}
