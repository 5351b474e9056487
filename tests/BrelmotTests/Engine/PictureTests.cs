using System.Diagnostics;
using BrelmotEngine.Pictures;
using SkiaSharp;

namespace BrelmotTests.Engine;

public sealed class PictureTests : EngineTest
{
    [Fact]
    public void Bitmaps_left_undrawn_since_a_frame_are_let_go_and_those_it_drew_are_kept()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var test = Guid.NewGuid();
        var painted = new List<string>();
        void Draw(string picture) =>
            Art.DrawCached(surface.Canvas, (test, picture), SKRect.Create(32, 32), (_, _) => painted.Add(picture));

        Draw("closed screen");
        Draw("open screen");
        var lastFrame = Stopwatch.GetTimestamp();
        Draw("open screen");
        Art.ForgetUnusedSince(lastFrame);
        Draw("open screen");
        Draw("closed screen");

        Assert.Equal(["closed screen", "open screen", "closed screen"], painted);
    }
}
