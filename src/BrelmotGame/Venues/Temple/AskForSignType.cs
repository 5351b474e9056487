namespace BrelmotGame.Venues.Temple;

/// <summary>The grade of a fortune stick; each has a picture of its name in the "Temple" atlas.</summary>
public enum AskForSignType
{
    PerfectSign,
    GreatSign,
    MediumSign,
    InferiorSign,
    BadSign,
}
