namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>A pinhole camera that never rolls. The screen is the design canvas, whatever the window's size.</summary>
public sealed class ViewCamera
{
    public const float RestingFieldOfView = 65;
    public const float NearPlane = 0.3f;

    private const float FollowRate = 12;

    private Vector3 m_Right = Vector3.UnitX;
    private Vector3 m_Up = Vector3.UnitY;
    private Vector3 m_Forward = Vector3.UnitZ;

    public ViewCamera() => FieldOfView = RestingFieldOfView;

    public static Vector2 Centre { get; } = new(Stage.Width / 2, Stage.Height / 2);

    public Vector3 Position { get; set; }

    /// <summary>Degrees to the right and degrees up.</summary>
    public Vector2 Angles
    {
        get;
        set
        {
            field = value;
            var yaw = MathF.SinCos(float.DegreesToRadians(value.X));
            var pitch = MathF.SinCos(float.DegreesToRadians(value.Y));
            m_Forward = new Vector3(yaw.Sin * pitch.Cos, pitch.Sin, yaw.Cos * pitch.Cos);
            m_Right = new Vector3(yaw.Cos, 0, -yaw.Sin);
            m_Up = Vector3.Cross(m_Forward, m_Right);
        }
    }

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => (field, Focal) = (value, Centre.Y / MathF.Tan(float.DegreesToRadians(value / 2)));
    }

    /// <summary>Canvas units to a world unit, at a depth of one.</summary>
    public float Focal { get; private set; }

    public float Horizon => Centre.Y + Focal * MathF.Tan(float.DegreesToRadians(Angles.Y));

    /// <summary>A point as the camera has it: to the right, up, and ahead.</summary>
    public Vector3 ToView(Vector3 point)
    {
        var offset = point - Position;
        return new Vector3(Vector3.Dot(offset, m_Right), Vector3.Dot(offset, m_Up), Vector3.Dot(offset, m_Forward));
    }

    /// <summary>Only meaningful beyond the near plane.</summary>
    public Vector2 Project(Vector3 view) => Centre + new Vector2(view.X, -view.Y) * (Focal / view.Z);

    public Vector3 RayThrough(Vector2 screen)
    {
        var slope = (screen - Centre) / Focal;
        return Vector3.Normalize(m_Forward + m_Right * slope.X - m_Up * slope.Y);
    }

    public Vector2 AnglesTo(Vector3 point)
    {
        var offset = point - Position;
        var radians = new Vector2(MathF.Atan2(offset.X, offset.Z), MathF.Atan2(offset.Y, offset.ToVector2().Length()));
        return Vector2.RadiansToDegrees(radians);
    }

    /// <summary>Keeps an animal in view, and backs towards the hunter while it is nearer than the distance given.</summary>
    public void Follow(Vector3 point, float leastDistance, float seconds)
    {
        var ease = 1 - MathF.Exp(-FollowRate * seconds);
        var crowding = Math.Max(0, leastDistance - (point.Length() - Position.Length()));
        if (Position.Length() is > 1 and var reach)
            Position *= 1 - Math.Min(crowding / reach, 1) * ease / 2;
        Angles = Vector2.Lerp(Angles, AnglesTo(point), ease);
    }
}
