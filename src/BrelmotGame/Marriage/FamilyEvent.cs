namespace BrelmotGame.Marriage;

/// <summary>A pending family matter that lapses unseen, without using up the year's event, once it can no longer happen.</summary>
[Saved]
public abstract class FamilyEvent : SpecialEvent
{
    protected static Life Life => Life.Instance;
    protected static Person Player => Life.Self;

    protected virtual bool HasLapsed => false;

    public sealed override bool Play()
    {
        if (!HasLapsed)
            return base.Play();

        Remove();
        RemoveOther();
        RemoveSpecial();
        OnLapsed();
        return false;
    }

    protected virtual void OnLapsed() { }
}
