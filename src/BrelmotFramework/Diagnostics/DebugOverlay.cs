/*
 * Builds the row of on-screen readouts and the log console, and ties them to what is logged. In a
 * test build DebugComponent creates it and hands the entries logged on the main thread to Report,
 * which stores them in the console and turns the light red on a failure. Pressing the light puts
 * it out and opens the console. The button's background colour is itself the state that IsLit
 * reads, so a change of either light colour or of the button's look must keep that comparison
 * working.
 */
using BrelmotFramework.Configuration;
using SkiaSharp;

namespace BrelmotFramework.Diagnostics;

/// <summary>A test build's corner: frame rate, version, a watermark, and the error light that opens the console.</summary>
public sealed class DebugOverlay : Widget
{
    private const float FpsInterval = 0.5f;
    private const float LightSize = 56;

    private static readonly SKColor s_LightOn = new(255, 0, 0, 128);
    private static readonly SKColor s_LightOff = new(0, 0, 0, 128);

    private readonly FpsCounter m_FpsCounter = new(FpsInterval);
    private readonly Label m_Fps = Readout("");
    private readonly Button m_ExecutionStatus;

    public DebugOverlay()
    {
        m_ExecutionStatus = new Button(OpenConsole)
        {
            Hint = "Console",
            Width = LightSize,
            Height = LightSize,
            CornerRadius = LightSize / 2,
            Background = s_LightOff,
        };
        var version = Readout(BuildConfiguration.Instance.VersionCode);
        Add(
            new Row(gap: 12)
            {
                m_ExecutionStatus,
                new Picture(Watermark, 40) { Opacity = 0.7f },
                version,
                m_Fps,
            }
                .Margined(8)
                .Aligned(Align.Start, Align.End)
        );
        Add(Console);
    }

    public static Sprite Watermark => "Framework/Watermark";

    public LogConsole Console { get; } = new() { Visible = false };

    /// <summary>Whether there has been an error since the console was last opened.</summary>
    public bool IsLit => m_ExecutionStatus.Background == s_LightOn;

    /// <summary>
    /// The time goes into the message, so that the row and the detail view both show it. A console
    /// that is already open keeps its rows until they are built again.
    /// </summary>
    internal void Report(LogEntry entry)
    {
        Console.Log($"[{Clock.Now:T}]{entry.Message}", entry.Stack, entry.Type);
        if (entry.IsFailure)
            m_ExecutionStatus.Background = s_LightOn;
    }

    protected override void Update()
    {
        // Real time keeps the rate true while the game's time scale changes.
        m_FpsCounter.Update(Clock.RealDeltaTime);
        m_Fps.Text = Utility.Text.Number(m_FpsCounter.CurrentFps, "F0");
    }

    private static Label Readout(string text) => Theme.Caption(text).With(label => label.Outline = Theme.Card);

    private void OpenConsole()
    {
        m_ExecutionStatus.Background = s_LightOff;
        Console.SetActive(true);
    }
}
