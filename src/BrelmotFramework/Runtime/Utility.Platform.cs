/*
 * Tells the game which operating system it runs on. GetPlatform tests the systems in turn and
 * returns the first match, or throws when none fits, so a caller never gets null.
 */
namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    public static class Platform
    {
        public static bool IsAndroid => OperatingSystem.IsAndroid();

        /// <summary>
        /// Mac Catalyst counts as iOS here too.
        /// </summary>
        public static bool IsiOS => OperatingSystem.IsIOS();

        public static bool IsStandaloneWin => OperatingSystem.IsWindows();

        /// <summary>The name by which the servers know this platform.</summary>
        public static string GetPlatform() =>
            IsAndroid ? "Android"
            : IsiOS ? "Ios"
            : IsStandaloneWin ? "Windows"
            : OperatingSystem.IsMacOS() ? "MacOS"
            : OperatingSystem.IsLinux() ? "Linux"
            : throw new ArgumentException("The servers do not know this platform.");
    }
}
