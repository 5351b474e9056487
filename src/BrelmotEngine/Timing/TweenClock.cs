namespace BrelmotEngine.Timing;

public enum TweenClock
{
    Game,
    Real,

    /// <summary>Real time counted in ticks of 0.03 s, at most one a frame, so a slow frame never skips a slide.</summary>
    Ticker,
}
