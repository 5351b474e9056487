namespace BrelmotGame.Foundation.Saves;

/// <summary>What the player is told of a save file that could not be taken up as it was saved. Null tells nothing.</summary>
public static class SaveNotices
{
    public static string? OfAccount(AccountRecovery recovery) =>
        recovery switch
        {
            AccountRecovery.FromPreviousCopy => T("账号存档已损坏，已从上一次存下的副本恢复，最近的进度可能未能保留"),
            AccountRecovery.StartedAgain => T("账号存档已损坏且没有完好的副本，只得从头开始；损坏的文件已另行保留"),
            AccountRecovery.Upgraded => T("账号存档来自旧版本，升级时清空了天赋与一次性记录；旧存档已另行保留"),
            AccountRecovery.NewerFromPreviousCopy => T(
                "账号存档来自更新版本的游戏，本版本不能读取，已原样另行保留；现从上一次存下的副本恢复"
            ),
            AccountRecovery.NewerStartedAgain => T(
                "账号存档来自更新版本的游戏，本版本不能读取，已原样另行保留；没有可用的副本，只得从头开始"
            ),
            _ => null,
        };

    public static string? OfIndex(SaveRefusal refusal) =>
        refusal switch
        {
            SaveRefusal.None => null,
            SaveRefusal.Newer => T("人生列表来自更新版本的游戏，已原样另行保留，并按存下的人生重新列出"),
            _ => T("人生列表的存档已损坏，已按存下的人生重新列出"),
        };

    public static string? OfLife(SaveRefusal refusal) =>
        refusal switch
        {
            SaveRefusal.None => null,
            SaveRefusal.Missing => T("上次所玩人生的存档不见了，无法载入"),
            SaveRefusal.TooOld => T("这段人生的存档版本过低，无法载入"),
            SaveRefusal.Newer => T("这段人生的存档来自更新版本的游戏，本版本不能载入，已原样另行保留"),
            _ => T("这段人生的存档已损坏，无法载入"),
        };
}
