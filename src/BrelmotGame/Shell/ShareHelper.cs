namespace BrelmotGame.Shell;

public static class ShareHelper
{
    /// <summary>Captures the screen before it returns, and shares the picture a moment later. The callback always runs.</summary>
    public static void ShareScreenCapture(string body, Action? completeCallback) =>
        Utility.Routine.Run(Device.Share.CaptureAndShare(body, Utility.WaitFor.Second_0_5, completeCallback));
}
