namespace BrelmotGame.Sharing;

/// <summary>The jade for sharing: once a calendar day, by the server's clock.</summary>
public sealed class ShareReward
{
    public const int Jade = 10;

    private DateTime? m_OfferedAt;

    public bool IsPending => m_OfferedAt is not null;

    public void Check(DateTime serverTime)
    {
        if (serverTime.IsYesterday(SerializableSaveData.Instance.LastClaimShareRewardTime))
            m_OfferedAt = serverTime;
    }

    /// <summary>Pays the reward if one is pending, and says whether it did.</summary>
    public bool TryClaim()
    {
        if (m_OfferedAt is not { } time)
            return false;

        m_OfferedAt = null;
        SerializableSaveData.Instance.LastClaimShareRewardTime = time;
        SerializableSaveData.Instance.AddJade(Jade);
        return true;
    }
}
