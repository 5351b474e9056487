using BrelmotFramework.Network;

namespace BrelmotGame.Foundation.Cloud;

/// <summary>The account's backup in the cloud and the local copy of it. Lives are not backed up.</summary>
public static class CloudBackup
{
    private const string PhoneKey = "PhoneNumber";
    private const string CopyFile = "SerializableSaveCloudData";

    /// <summary>Empty while nobody is logged in.</summary>
    public static string PhoneNumber => Stage.Current.Preferences.GetString(PhoneKey);

    public static bool IsLoggedIn => PhoneNumber != "";

    /// <summary>The digits of the number that stay in sight on either side of the four hidden ones.</summary>
    public static (string First, string Last) ShownDigits =>
        (string.Concat(PhoneNumber.Take(3)), string.Concat(PhoneNumber.Skip(7).Take(4)));

    private static string CopyPath => Path.Combine(Game.Save.DirPath, CopyFile);

    public static void LogIn(string phoneNumber)
    {
        Stage.Current.Preferences.SetString(PhoneKey, phoneNumber);
        Stage.Current.Preferences.Save();
    }

    public static void LogOut()
    {
        Stage.Current.Preferences.DeleteKey(PhoneKey);
        Stage.Current.Preferences.Save();
        if (HasSave())
            File.Delete(CopyPath);
    }

    public static bool HasSave() => File.Exists(CopyPath);

    /// <summary>Null when there is no copy or it cannot be read.</summary>
    public static SerializableSaveData? ReadCopy() =>
        Game.Save.BinaryLoad<SerializableSaveData>(CopyFile, SaveUpgrades.SaveUpdate);

    /// <summary>Makes fetched bytes the local copy, if they read as an account; otherwise the old copy stays.</summary>
    public static SerializableSaveData? Accept(byte[] bytes)
    {
        const string trialFile = $"{CopyFile}.fetched";
        var trialPath = Path.Combine(Game.Save.DirPath, trialFile);
        SafeFile.Write(trialPath, bytes);
        var record = Game.Save.BinaryLoad<SerializableSaveData>(trialFile, SaveUpgrades.SaveUpdate);
        if (record is null)
            File.Delete(trialPath);
        else
            File.Move(trialPath, CopyPath, overwrite: true);
        return record;
    }

    /// <summary>Uploads the account file as it is on disk, so save it first. Does nothing while nobody is logged in.</summary>
    /// <param name="done">Hears whether the upload succeeded.</param>
    public static void UploadInternal(Action<bool>? done = null)
    {
        if (!IsLoggedIn)
            return;
        var phoneNumber = PhoneNumber;
        Game.Save.CloudSaveUpload(
            phoneNumber,
            CenterControlComponent.AccountPath,
            new RequestResultCallback { OnSuccess = Uploaded, OnFailed = () => done?.Invoke(false) }
        );

        void Uploaded()
        {
            // The player may have logged out meanwhile, and the next to log in must not find this copy.
            if (PhoneNumber == phoneNumber)
                Game.Save.BinarySave(CopyFile, SerializableSaveData.Instance);
            done?.Invoke(true);
        }
    }

    /// <summary>Makes the local copy the account. False, with nothing changed, when there is none that can be read.</summary>
    public static bool DownloadInternal()
    {
        if (!IsLoggedIn || ReadCopy() is not { } record)
            return false;
        SerializableSaveData.Load(record);
        Game.CenterControl.SaveSerializableSaveData();
        // The restored account has unlocks of its own.
        DataBase.Clear();
        return true;
    }
}
