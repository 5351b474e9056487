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

    [Fact]
    public void A_new_colour_of_a_picture_is_drawn_after_the_collector_has_taken_its_sheet()
    {
        var picture = Art.All.First();
        var size = Art.SizeOf(picture);
        int Inked(SKColor colour)
        {
            using var bitmap = new SKBitmap(64, 64);
            using (var canvas = new SKCanvas(bitmap))
                Art.DrawVector(canvas, picture, SKRect.Create(64, 64), colour);
            return bitmap.Pixels.Count(pixel => pixel.Alpha > 0);
        }

        var before = Inked(new SKColor(0x12, 0x34, 0x56));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(before, Inked(new SKColor(0x65, 0x43, 0x21)));
        Assert.True(before > 0);
        Assert.Equal(size, Art.SizeOf(picture));
    }
}
