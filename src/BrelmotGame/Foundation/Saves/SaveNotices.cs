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

    /// <remarks>An index that may not be read is told of with the rest of what may not be read.</remarks>
    public static string? OfIndex(SaveRefusal refusal) =>
        refusal switch
        {
            SaveRefusal.None or SaveRefusal.Forbidden => null,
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
            SaveRefusal.Forbidden => T("这段人生的存档没有读取权限，无法载入；文件原样留在原处"),
            _ => T("这段人生的存档已损坏，无法载入"),
        };

    /// <summary>A file among the lives that was not the life played last, and could not be read.</summary>
    public static string OfSetAsideSlot(string file, string aside) =>
        T("人生存档中的{0}无法读取，已另存为{1}", file, Path.GetFileName(aside));

    /// <summary>What start-up may not read, and so will not save over: a title and a text, or null when it read all.</summary>
    /// <param name="dataFolder">The folder of the saves and the settings, named so that the player can put it right.</param>
    /// <param name="preferencesUnreadable">Whether the settings' file may not be read.</param>
    public static (string Title, string Text)? OfAccess(
        SaveAccess access,
        string dataFolder,
        bool preferencesUnreadable
    )
    {
        var saveFolder = Path.TrimEndingDirectorySeparator(Game.Save.DirPath);
        var reason = access.FolderFault switch
        {
            SaveFolderFault.LinkToNothing => T("它是指向{0}的链接，而那里什么也没有", access.LinkTarget ?? ""),
            SaveFolderFault.NotAFolder => T("那里是一个文件，而不是文件夹"),
            SaveFolderFault.Forbidden => T("打不开它，多半是没有权限"),
            _ => null,
        };
        if (reason is not null)
            return (
                T("存档文件夹无法访问"),
                T(
                    "存档文件夹{0}无法访问：{1}。本次游戏不会存档，以免写坏原有的存档；接上存档所在的磁盘或修好文件夹后，重新启动游戏即可。",
                    Markup.Escape(saveFolder),
                    Markup.Escape(reason)
                )
            );
        var kinds = KindsOf(access.Unreadable).ToList();
        if (kinds.Count == 0 && !preferencesUnreadable)
            return null;
        if (kinds.Count == 0)
            return (
                T("设置无法读取"),
                T(
                    "{0}中的设置文件没有读取权限，已原样留下；本次游戏不会保存设置。修好它的权限后重新启动游戏即可。",
                    Markup.Escape(dataFolder)
                )
            );
        if (preferencesUnreadable)
            kinds.Add(T("设置文件"));
        return (
            T("存档无法读取"),
            T(
                "{0}中的{1}没有读取权限，多半是游戏曾以别的用户身份运行过。这些文件并未损坏，已原样留下；本次游戏不会存档，以免覆盖它们。修好它们的权限后重新启动游戏，即可找回。",
                Markup.Escape(dataFolder),
                string.Join(T("、"), kinds)
            )
        );
    }

    private static IEnumerable<string> KindsOf(List<string> unreadable)
    {
        var slots = LifeSlot.Slots.Folder;
        if (unreadable.Exists(file => file.StartsWith(CenterControlComponent.AccountFile, StringComparison.Ordinal)))
            yield return T("账号存档");
        if (unreadable.Exists(file => file.StartsWith(CenterControlComponent.IndexFile, StringComparison.Ordinal)))
            yield return T("人生列表");
        if (unreadable.Contains(slots))
            yield return T("人生存档的文件夹");
        var lives = unreadable.Count(file =>
            file.StartsWith(slots + Path.DirectorySeparatorChar) || file == CenterControlComponent.SingleLifeFile
        );
        if (lives > 0)
            yield return T("{0}段人生的存档", lives);
    }
}
