namespace BrelmotGame.Death.Rewards;

public sealed class UnlockDatabase : Database
{
    /// <summary>In ascending order of <see cref="UnlockInfo.LifeCount"/>.</summary>
    public List<UnlockInfo> UnlockInfos { get; set; } = [];
}
