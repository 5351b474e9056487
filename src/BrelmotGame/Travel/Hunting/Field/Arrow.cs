/*
 * Moves an arrow through the field, from flight to its end in or on whatever it meets.
 * ShootingField calls Step, which casts ahead and strikes the first contact. After that the
 * replay's copy either follows an anchor on the body it struck or rebounds and drops, while an
 * ordinary arrow just takes a status and is then gone.
 */
namespace BrelmotGame.Travel.Hunting.Field;

public enum ArrowStatus
{
    Flying,

    /// <summary>In a target, an animal or something hard.</summary>
    Hit,

    /// <summary>In the floor or a tree.</summary>
    HitError,

    /// <summary>Out of the field, and still flying.</summary>
    Lose,
}

/// <summary>An arrow that has left the bow. It flies dead straight.</summary>
/// <param name="isSlowArrow">The replay's copy: the only one that scores, hurts or sticks.</param>
public sealed class Arrow(Vector3 start, Vector3 direction, bool isSlowArrow)
{
    public const float Length = 1.1f;
    public const float Speed = 50;

    private const float LostDistance = 40;
    private const float GoneDistance = 100;
    private const float Gravity = 9.8f;

    private Func<Vector3>? m_Anchor;
    /// <summary>
    /// The present velocity of a bounced arrow; null again once it has reached the floor.
    /// </summary>
    private Vector3? m_Rebound;

    public event Action<Contact>? Struck;

    public ArrowStatus Status { get; private set; }
    public Vector3 Head { get; private set; } = start;
    public Vector3 Direction { get; private set; } = direction;
    public Vector3 Nock => Head - Direction * Length;
    public float Flown { get; private set; }
    public Body? HitObject { get; private set; }
    /// <summary>
    /// A lost arrow still flies and casts, so it can yet hit something before GoneDistance.
    /// </summary>
    public bool IsInFlight => Status is ArrowStatus.Flying or ArrowStatus.Lose;
    public bool IsGone => Head.Length() > GoneDistance || (!isSlowArrow && !IsInFlight);

    public void Step(ShootingField field, float seconds)
    {
        if (IsInFlight)
            Fly(field, Speed * seconds);
        else if (m_Anchor != null)
            Head = m_Anchor();
        else if (m_Rebound is { } velocity)
            Drop(velocity, field.Floor, seconds);
    }

    private void Fly(ShootingField field, float distance)
    {
        // Casting over the whole step keeps a fast arrow from jumping through a thin card: in 0.02
        // s it covers a full unit.
        var contact = field.Cast(Head, Direction, distance);
        distance = contact?.Distance ?? distance;
        Head += Direction * distance;
        Flown += distance;
        foreach (var animal in field.Animals)
            animal.Notice(Head, field.PreyVigilance);

        if (contact is { } found)
            Strike(found);
        else if (Head.Length() > LostDistance)
            Status = ArrowStatus.Lose;
    }

    private void Strike(Contact contact)
    {
        Status = contact.Tag is Constant.Tag.Ground or Constant.Tag.Untagged ? ArrowStatus.HitError : ArrowStatus.Hit;
        if (!isSlowArrow)
            return;

        HitObject = contact.Body;
        // A flight along (0, 0, 1) bounces off at (0.8, 1.5, -1.5): back, up and a little aside.
        if (contact.Tag == Constant.Tag.HardObject)
            m_Rebound = new Vector3(0.8f, 1.5f, 0) - Direction * 1.5f;
        else
            m_Anchor = contact.Body?.Attach(contact.Point);
        // Raised last, so that handlers find the status, HitObject and anchor already set.
        Struck?.Invoke(contact);
    }

    private void Drop(Vector3 velocity, float floor, float seconds)
    {
        Head += velocity * seconds;
        Direction = Vector3.Transform(Direction, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 3 * seconds));
        m_Rebound = Head.Y > floor ? velocity - Vector3.UnitY * Gravity * seconds : null;
    }
}
