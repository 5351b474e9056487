namespace BrelmotGame.Foundation.Databases;

/// <summary>Looks that are tuned by eye. A blank picture is the default <c>Sprite</c>, and grey is <c>Widget.Grey</c>.</summary>
public sealed class ConstantDatabase : Database
{
    /// <summary>How far a hiding place leans, from -1 to 1, while crickets are shaken out of it.</summary>
    public Curve CatchCricketPlaceShakeEase { get; set; } = new([0]);

    /// <summary>How far a beating heart has swollen, from 0 to 1.</summary>
    public Curve HeartBeatAnim { get; set; } = new([0]);

    /// <summary>From good to bad.</summary>
    public Gradient GreenToRedGradient { get; set; } = new([default]);
}
