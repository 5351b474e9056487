namespace BrelmotGame.Shell;

/// <summary>Keeps a copy of the life at each age in a test build, for the debug panel's time machine.</summary>
public sealed class BackUpComponent : BrelmotFrameworkComponent
{
    public void BackUp()
    {
        if (Life.HasInstance() && Life.Instance is { HasPlayer: true } life)
            Game.Save.BinarySave(FileName($"{life.Self.Age}"), life);
    }

    public void DeleteBackUp() => LocalSave.DeleteBackUp();

    /// <summary>The ages that have a backup, the last written first.</summary>
    public List<string> Ages() =>
        [.. LocalSave.GetAllBackUps().Select(folder => folder.Name).Where(name => name.All(char.IsAsciiDigit))];

    /// <summary>Makes a backup the current life. When it cannot be read, nothing changes.</summary>
    public void Restore(string age)
    {
        if (Game.Save.BinaryLoad<Life>(FileName(age), SaveUpgrades.SaveUpdate) is { HasPlayer: true } life)
            Life.Load(life);
    }

    private static string FileName(string age) => $"BackUp/{age}/Life";
}
