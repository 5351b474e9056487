using System.Numerics;

namespace BrelmotFramework.Interface;

/// <summary>How a view shakes. The default amounts are zero and move nothing.</summary>
public sealed record ShakeCameraConfig
{
    /// <summary>A short jolt of the whole screen.</summary>
    public static ShakeCameraConfig Jolt { get; } =
        new()
        {
            NumberOfShakes = 4,
            ShakeAmount = new Vector2(22, 12),
            RotationAmount = 0.6f,
            Speed = 70,
        };

    /// <summary>A heavier, slower blow.</summary>
    public static ShakeCameraConfig Blow { get; } =
        new()
        {
            NumberOfShakes = 4,
            ShakeAmount = new Vector2(40, 32),
            RotationAmount = 1.5f,
            Speed = 50,
            Decay = 0.3f,
        };

    /// <summary>Full swings before the shake ends.</summary>
    public int NumberOfShakes { get; init; } = 2;

    /// <summary>The largest shift, in canvas units.</summary>
    public Vector2 ShakeAmount { get; init; }

    /// <summary>The largest tilt, in degrees.</summary>
    public float RotationAmount { get; init; }

    /// <summary>Radians of swing per second of game time.</summary>
    public int Speed { get; init; } = 100;

    /// <summary>The share of its strength that the shake loses with each swing.</summary>
    public float Decay { get; init; } = 0.2f;

    public bool MultiplyByTimeScale { get; init; } = true;
}
