namespace BrelmotGame.Foundation.Account;

/// <summary>The unlocked ids of one kind, in the order of unlocking.</summary>
[Saved]
public sealed class UnlockData
{
    [NullIsDamage]
    public List<int> Values { get; set; } = [];

    public void Unlock(int id)
    {
        if (!HasUnlock(id))
            Values.Add(id);
    }

    public bool HasUnlock(int id) => Values.Contains(id);
}
