using BrelmotFramework.Registry;
using BrelmotFramework.Saving;
using BrelmotFramework.Toasts;
using SkiaSharp;

namespace BrelmotFramework.Devices;

public static partial class Device
{
    /// <summary>With no share sheet to open, the picture goes to a file and its text to the clipboard.</summary>
    public static class Share
    {
        private const int CaptureFrames = 10;

        public static string ScreenshotPath => Path.Combine(Stage.Current.Host.DataFolder, "ScreensShot.png");

        public static void Init(string appKey, string channel) =>
            Log.Info("Sharing stays on this computer, on the channel {0}.", channel);

        /// <summary>The keys are for sharing services, and a desktop calls none.</summary>
        public static void SetPlatformConfig(IReadOnlyDictionary<string, string> platformConfig) { }

        /// <summary>Captures the screen now and shares it a moment later. It calls back whether or not that worked.</summary>
        public static void ShareScreenCapture(string body, string url, string subject, Action? completeCallback) =>
            Utility.Routine.Run(CaptureAndShare(body, Wait.Frames(CaptureFrames), completeCallback));

        /// <summary>The routine behind <see cref="ShareScreenCapture"/>, for a caller that sets its own pause.</summary>
        public static IEnumerable<Wait> CaptureAndShare(string body, Wait pause, Action? completeCallback)
        {
            var captured = TryCapture();
            yield return pause;
            if (captured)
            {
                Log.Info("调用分享！");
                Stage.Current.Host.Clipboard = body;
                Toast(T("文字已复制，截图已存到 {0}", Markup.Escape(ScreenshotPath)));
            }
            else
            {
                Log.Error("截屏不存在");
            }

            completeCallback?.Invoke();
        }

        public static void ShareImage(SKImage image)
        {
            var path = Path.Combine(Stage.Current.Host.DataFolder, "ShareImage.png");
            using var png = image.Encode();
            SafeFile.Write(path, png.AsSpan());
            Toast(T("图片已存到 {0}", Markup.Escape(path)));
        }

        public static void ShareText(string text)
        {
            Stage.Current.Host.Clipboard = text;
            Toast(T("文字已复制"));
        }

        private static bool TryCapture()
        {
            try
            {
                // First, so that a failed capture cannot leave an earlier picture to be taken for this one.
                if (File.Exists(ScreenshotPath))
                    File.Delete(ScreenshotPath);
                Stage.Current.Capture(ScreenshotPath);
                return true;
            }
            catch (Exception e) when (SafeFile.IsFailure(e))
            {
                return false;
            }
        }

        private static void Toast(string text) => Game.Require<ToastComponent>().MakeText(text);
    }
}
