namespace BrelmotFramework.Interface;

/// <summary>A button that opens a web address in the player's browser.</summary>
public sealed class Hyperlink(string url) : Button(() => Open(url))
{
    /// <summary>Opens http and https addresses only: any other kind could start a program.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Stage.Current.Host.OpenUrl(address);
        else
            Log.Warning("Only web addresses are opened.");
    }
}
