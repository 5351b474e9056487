namespace BrelmotGame.Events.Special;

/// <summary>
/// A happening that spans years and carries its own state, such as a betrothal or news that waits for a traveller.
/// It sits on one of the life's three pending lists until it is removed.
/// </summary>
[Saved]
public abstract class SpecialEvent
{
    /// <summary>Shows the event if its time has come.</summary>
    public virtual bool Play()
    {
        if (!Conditions())
            return false;
        Show();
        return true;
    }

    public virtual bool Conditions() => false;

    /// <summary>Whether it is called off when the player breaks the ties at home to leave for another province.</summary>
    public virtual bool EndsOnLeavingHome => false;

    public virtual void Show() { }

    /// <summary>Called every year for the entries of the running-business list, before their test.</summary>
    public virtual void NextYear() { }

    public virtual void Remove() => Life.Instance.EventInfo.Remove(this);

    public virtual void RemoveSpecial() => Life.Instance.RunningBusinessEventInfo.Remove(this);

    public virtual void RemoveOther() => Life.Instance.EventForOtherInfo.Remove(this);
}
