/*
 * Gives the game its data folder, the local time and, through SDL, the system's language,
 * clipboard and browser.
 */
using System.Runtime.InteropServices;

namespace BrelmotDesktop;

internal sealed unsafe class DesktopHost(string dataFolder) : IHost
{
    public string DataFolder { get; } = dataFolder;
    public DateTime Now => DateTime.Now;

    public string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // Uses the first locale only: "en" and "US" give "en-US", while "en" without a country
            // loses its trailing dash.
            var tag = count > 0 ? $"{Read(locales[0]->language)}-{Read(locales[0]->country)}".TrimEnd('-') : "";
            SDL_free(locales);
            return tag;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    private static string? Read(byte* text) => Marshal.PtrToStringUTF8((nint)text);
}
