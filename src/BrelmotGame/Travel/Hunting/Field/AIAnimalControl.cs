/*
 * Moves one animal through a hunt. Each Step lets its vigilance fade or, once it is alarmed, swaps
 * its round for the alarm path; then the animal waits at a node or walks on, and its figure is
 * posed to match. Notice and Hurt only change vigilance and life, and the next Step acts on them.
 * Death, escape, charge and strike go out as events, and whoever listens decides what they mean
 * for the hunt.
 */
namespace BrelmotGame.Travel.Hunting.Field;

/// <summary>An animal in a hunt. It walks its round until it is alarmed, and then flees or charges.</summary>
/// <param name="alarmPath">The way it flees or, if it is aggressive, charges.</param>
public sealed class AIAnimalControl(Animal row, Vector3 position, WayPointManager path, WayPointManager alarmPath)
    : Body(position)
{
    // Levels of vigilance: two thresholds, and what a distant and a close fright raise it to.
    public const float Wary = 1;
    /// <summary>
    /// At this level the animal bolts. Startled lies below it and Terrified above, so a distant
    /// fright alone does not set it running.
    /// </summary>
    public const float Alarmed = 2;
    public const float Startled = 1.5f;
    public const float Terrified = 2.5f;

    /// <summary>
    /// A startled animal, at 1.5, needs 15 seconds to be quite calm again.
    /// </summary>
    private const float CalmingPerSecond = 0.1f;
    private const float LeastLifeToCharge = 0.3f;
    private const float DyingSeconds = 1.5f;
    private const float FlinchSeconds = 0.3f;
    private const float AlarmMargin = 0.4f;
    private const float WalkSpeed = 0.8f;
    private const float RunSpeed = 5.5f;
    private const float Acceleration = 6;

    private WayPointManager m_Path = path;
    private WayPoint m_Target = path.StartPoint;
    private Vector3 m_Heading = Vector3.UnitX;
    private AnimalBehavior m_Action;
    private float m_WaitLeft;
    private float m_Speed;
    /// <summary>
    /// Infinite until the first hit, so that an unhurt animal does not flinch.
    /// </summary>
    private float m_SecondsSinceHurt = float.PositiveInfinity;

    /// <summary>Raised a moment after it has been killed.</summary>
    public event Action? OnDead;
    public event Action? Escaped;
    public event Action? Charging;
    public event Action? Striking;

    /// <summary>How far to one side of its round it keeps.</summary>
    public Vector2 Stray { get; init; }

    public Animal Row => row;
    public int ReleaseAddVirtue { get; } = row.ReleaseAddVirtue.Random();
    public SKColor Coat { get; } = row.ModelAsset.Coats.GetRandom();
    public AnimalFigure Figure { get; } = new(row.ModelAsset);
    public int Life { get; private set; } = row.Hp;
    public float Vigilance { get; private set; }

    public bool IsDead => Life < 1;
    public bool IsInAction => m_WaitLeft > 0;

    /// <summary>Fleeing or charging.</summary>
    public bool IsRunning => m_Path == alarmPath;

    public Vector3 CameraLookAt => FromCard(Figure.Trunk);
    public Vector3 HeadPoint => FromCard(Figure.Mirrored(Figure.Head));

    /// <summary>
    /// Only ever raises the level, so a faint fright cannot calm an animal that is already
    /// terrified.
    /// </summary>
    public void AdjustVigilance(float level) => Vigilance = Math.Max(Vigilance, level);

    /// <summary>Hears an arrow go by. Stealth does not help with one that all but grazes it.</summary>
    public void Notice(Vector3 arrow, float stealth)
    {
        // With a trunk of 1.5, anything within 1.15 of its middle terrifies it in full. Farther
        // off, stealth counts: at 0.3, an arrow within 1 of its feet gives 1.75, too little to
        // make it bolt.
        if (Vector3.Distance(arrow, CameraLookAt) < row.ModelAsset.Trunk.X / 2 + AlarmMargin)
            AdjustVigilance(Terrified);
        else if (Vector3.Distance(arrow, Position) is < 3 and var distance)
            AdjustVigilance((1 - stealth) * (distance < 1 ? Terrified : Startled));
    }

    public void Hurt(int damage)
    {
        // A hit on a dying animal would set its clock back to 0 and put off OnDead.
        if (IsDead)
            return;
        Life -= damage;
        m_SecondsSinceHurt = 0;
        AdjustVigilance(Terrified);
    }

    /// <summary>
    /// Fixes the point to the figure and returns a function that finds it in the world at each
    /// call, so what sticks in the animal moves along with it.
    /// </summary>
    public override Func<Vector3> Attach(Vector3 point)
    {
        var place = Figure.Attach(ToCard(point));
        return () => FromCard(place());
    }

    public override void Step(float seconds)
    {
        // Read before the time is added, so just one step sees the 1.5 seconds run out and OnDead
        // is raised once.
        var wasDying = IsDead && m_SecondsSinceHurt < DyingSeconds;
        m_SecondsSinceHurt += seconds;
        if (!IsDead)
            Act(seconds);
        Figure.Step(CurrentPose(), IsDead ? 0 : m_Speed, Vector3.Dot(m_Heading, Right), seconds);
        if (wasDying && m_SecondsSinceHurt >= DyingSeconds)
            OnDead?.Invoke();
    }

    protected override string? TagAt(Vector2 point) => Figure.TagAt(point);

    private void Act(float seconds)
    {
        // Vigilance fades only below Alarmed. A predator with 25 of 100 life left is too weak to
        // charge, so it stays alarmed but keeps to its round.
        if (Vigilance < Alarmed)
            Vigilance = Math.Max(0, Vigilance - CalmingPerSecond * seconds);
        else if (!IsRunning && (!row.IsAggressive || (float)Life / row.Hp > LeastLifeToCharge))
            Bolt();

        // A wait already begun at a node runs out before an alarmed animal moves off.
        if (IsInAction)
            m_WaitLeft -= seconds;
        else
            Walk(seconds);
    }

    private void Bolt()
    {
        (m_Path, m_Target) = (alarmPath, alarmPath.StartPoint);
        if (row.IsAggressive)
            Charging?.Invoke();
    }

    private void Walk(float seconds)
    {
        // The stray applies to the round alone. On the alarm path it would shift the place where a
        // charge ends.
        var way = m_Target.Position + (IsRunning ? Vector2.Zero : Stray) - Position.ToVector2();
        if (way.Length() <= WayPoint.StoppingDistance)
        {
            Arrive();
            return;
        }

        m_Heading = Vector3.Normalize(new Vector3(way.X, 0, way.Y));
        // Gains 6 a second, so from a standstill it takes about 0.9 seconds to reach the full run
        // of 5.5.
        m_Speed = Math.Min(m_Speed + Acceleration * seconds, IsRunning ? RunSpeed : WalkSpeed);
        Position += m_Heading * m_Speed * seconds;
    }

    private void Arrive()
    {
        var node = m_Target;
        // Set before any wait, so the animal heads for the next node as soon as the wait is over.
        // A node without behaviour is passed at full speed.
        m_Target = m_Path.GetNextWayPoint(node);
        if (node.AnimalBehavior == AnimalBehavior.None)
            return;

        var isEnd = node.AnimalBehavior == AnimalBehavior.Custom;
        (m_Action, m_Speed) = (node.AnimalBehavior, 0);
        // Rounded up to whole seconds, so 1.2 waits 2. At the end of the path the wait is
        // infinite, which keeps the animal there and raises the event once.
        m_WaitLeft = isEnd ? float.PositiveInfinity : MathF.Ceiling(node.WaitTime);
        if (isEnd)
            (row.IsAggressive ? Striking : Escaped)?.Invoke();
    }

    /// <summary>
    /// The first match wins: death hides everything, a charge is not broken by a flinch, and a
    /// flinch shows over what the animal does at a node.
    /// </summary>
    private Pose CurrentPose()
    {
        if (IsDead)
            return Pose.Dead;
        // The heading must lie within about 32 degrees of straight against Away, so the charging
        // pose waits until the predator has turned this way.
        if (!IsInAction && IsRunning && row.IsAggressive && Vector3.Dot(m_Heading, Away) < -0.85f)
            return Pose.Charge;
        if (IsInAction && m_Action == AnimalBehavior.Custom)
            return row.IsAggressive ? Pose.Strike : Pose.Upright;
        if (m_SecondsSinceHurt < FlinchSeconds)
            return Pose.Flinch;
        if (!IsInAction)
            return Pose.Upright;
        return m_Action switch
        {
            AnimalBehavior.Eat or AnimalBehavior.Drink or AnimalBehavior.Dig => Pose.HeadDown,
            AnimalBehavior.Sleep or AnimalBehavior.Lie or AnimalBehavior.Seat => Pose.Lie,
            _ => Pose.Upright,
        };
    }
}
