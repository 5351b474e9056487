/*
 * Checks how Art paints, caches and stands in for bitmaps, by drawing onto an off-screen SkiaSharp
 * surface. The paint callbacks passed to Art.DrawCached note each time they really run, so what
 * they record tells a fresh painting from a cached one, and the pixels read back tell what was
 * shown. Art.DrawsAhead is a static switch that moves painting to a worker. Tests that turn it on
 * turn it off again, and call Art.FinishDrawingAhead where the worker's bitmap must be ready
 * before going on.
 */
using System.Collections.Concurrent;
using BrelmotEngine.Pictures;
using SkiaSharp;

namespace BrelmotTests.Engine;

/// <summary>
/// xUnit builds a new instance for each test, so EngineTest gives each its own Stage and disposes
/// it afterwards. Art is reached through static members instead, which is why cache keys here
/// contain a fresh Guid: no bitmap from another test can answer for them.
/// </summary>
public sealed class PictureTests : EngineTest
{
    [Fact]
    public void Bitmaps_are_drawn_once_until_they_are_let_go()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var test = Guid.NewGuid();
        var painted = new List<string>();
        void Draw(string picture) =>
            Art.DrawCached(
                surface.Canvas,
                (test, picture),
                SKRect.Create(32, 32),
                (key, _, _) => painted.Add(key.picture)
            );

        Draw("closed screen");
        Draw("open screen");
        Draw("open screen");
        // The second request for the open screen adds nothing to the list, while the one after
        // this call paints again, so four requests leave three entries.
        Art.ForgetBitmaps();
        Draw("open screen");

        Assert.Equal(["closed screen", "open screen", "open screen"], painted);
    }

    [Fact]
    public void A_moving_picture_larger_than_its_largest_bitmap_covers_what_its_curves_would()
    {
        const int Side = 1600;
        var badger = new Sprite("Animal", "Badger");
        var drawn = Art.SizeOf(badger);
        var target = SKRect.Create(Side, Side).AspectFit(new SKSize(drawn.X, drawn.Y));

        var enlarged = Coverage(canvas => Art.DrawScaled(canvas, badger, target));
        var curves = Coverage(canvas => Art.DrawVector(canvas, badger, target));

        // Counts the pixels that one way of drawing covers and the other does not, position by
        // position.
        var differing = enlarged.Zip(curves).Count(pair => pair.First != pair.Second);
        // Two blank drawings would agree perfectly, so the curves must first cover at least a
        // tenth of the square, 256,000 of its 2,560,000 pixels.
        Assert.InRange(curves.Count(inside => inside), Side * Side / 10, Side * Side);
        // Edges may differ a little between a stretched bitmap and curves: up to 2% of the covered
        // pixels, so 5,120 where 256,000 are covered.
        Assert.InRange(differing, 0, curves.Count(inside => inside) / 50);

        static bool[] Coverage(Action<SKCanvas> draw)
        {
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
            surface.Canvas.Clear();
            draw(surface.Canvas);
            using var bitmap = SKBitmap.FromImage(surface.Snapshot());
            // Reduces each pixel to inside or outside at half opacity, so colour and faint edge
            // smoothing do not count as differences.
            return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 127)];
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drawing_ahead_paints_a_new_size_on_a_worker_while_another_stands_in(bool drawsAhead)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var test = Guid.NewGuid();
        // The callback may run on a worker while this thread goes on, so the record has to be a
        // concurrent collection.
        var painted = new ConcurrentQueue<(float Width, bool IsElsewhere)>();
        var thread = Environment.CurrentManagedThreadId;
        void Draw(float side) =>
            Art.DrawCached(
                surface.Canvas,
                test,
                SKRect.Create(side, side),
                (_, raster, area) =>
                {
                    painted.Enqueue((area.Width, Environment.CurrentManagedThreadId != thread));
                    raster.Clear(SKColors.Black);
                },
                hasLevels: true
            );

        // Painted while drawing ahead is still off, so it runs on this thread and leaves a smaller
        // size that can stand in for the next one.
        Draw(16);
        Art.DrawsAhead = drawsAhead;
        try
        {
            surface.Canvas.Clear();
            Draw(32);
            using var frame = SKBitmap.FromImage(surface.Snapshot());
            // The smaller one is stretched over the same place, so the frame is not left empty.
            Assert.Equal(SKColors.Black, frame.GetPixel(24, 24));
            // Waits for the worker, so that the last request finds the finished bitmap and paints
            // nothing more.
            Art.FinishDrawingAhead();
            Draw(32);
        }
        finally
        {
            Art.DrawsAhead = false;
        }

        var scale = Stage.Current.PixelScale;
        // The callback's area is measured in pixels, hence the scale. Just two paintings are
        // expected, and the larger is done elsewhere only when drawing ahead is on.
        Assert.Equal([(16 * scale, false), (32 * scale, drawsAhead)], painted);
    }

    [Fact]
    public void Drawing_ahead_with_no_size_at_hand_shows_a_small_sketch_at_once_and_the_whole_picture_later()
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 256));
        var test = Guid.NewGuid();
        var painted = new ConcurrentQueue<float>();
        var scale = Stage.Current.PixelScale;
        // Returns the default value unless the sampled pixel is black. At a scale of 1 that pixel
        // is (100, 100), inside the 128 square but well outside the sketch's own 32 pixels, so it
        // is black only if the sketch is stretched over the area.
        SKImageInfo Draw()
        {
            surface.Canvas.Clear();
            Art.DrawCached(
                surface.Canvas,
                test,
                SKRect.Create(128, 128),
                (_, raster, area) =>
                {
                    // The clip gives the true width of the bitmap being painted, which tells the
                    // sketch from the whole picture.
                    painted.Enqueue(raster.DeviceClipBounds.Width);
                    raster.DrawRect(area, new SKPaint { Color = SKColors.Black });
                },
                hasLevels: true
            );
            using var frame = SKBitmap.FromImage(surface.Snapshot());
            return frame.GetPixel((int)(100 * scale), (int)(100 * scale)) == SKColors.Black ? frame.Info : default;
        }

        Art.DrawsAhead = true;
        try
        {
            // The sketch covers the whole area, drawn through the same painting shrunk.
            Assert.NotEqual(default, Draw());
            Art.FinishDrawingAhead();
            Assert.NotEqual(default, Draw());
        }
        finally
        {
            Art.DrawsAhead = false;
        }

        // Sorted, so the check does not rest on which painting was recorded first. At a scale of 1
        // the widths are 32 and 128.
        Assert.Equal([(int)(128 * scale / 4), (int)(128 * scale)], painted.Order());
    }

    [Fact]
    public void A_bitmap_still_being_drawn_elsewhere_is_waited_for_rather_than_drawn_again()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var test = Guid.NewGuid();
        var thread = Environment.CurrentManagedThreadId;
        using var gate = new ManualResetEventSlim();
        using var begun = new ManualResetEventSlim();
        var painted = new ConcurrentQueue<bool>();
        void Draw() =>
            Art.DrawCached(
                surface.Canvas,
                test,
                SKRect.Create(64, 64),
                (_, raster, _) =>
                {
                    var isElsewhere = Environment.CurrentManagedThreadId != thread;
                    // Only the worker may wait here. The sketch is painted on the test's own
                    // thread, which would otherwise block before it could arrange for the gate to
                    // open.
                    if (isElsewhere)
                    {
                        begun.Set();
                        gate.Wait();
                    }
                    painted.Enqueue(isElsewhere);
                    raster.Clear(SKColors.Black);
                },
                hasLevels: true
            );

        // A sketch now, and the whole picture on a worker, which is held back until this thread asks for it again.
        Art.DrawsAhead = true;
        Draw();
        Art.DrawsAhead = false;
        // On a busy machine the worker may not have started yet; the case is one where it has.
        Assert.True(begun.Wait(TimeSpan.FromSeconds(30)));
        // The next call is expected to block this thread, so the gate is opened from elsewhere,
        // after a delay that gives that call time to start waiting.
        _ = Task.Delay(50).ContinueWith(_ => gate.Set());
        Draw();

        // The sketch was painted here and the whole picture on the worker. Painting it again
        // instead of waiting would add a second false.
        Assert.Equal([false, true], painted);
    }

    [Fact]
    public void A_frame_shows_few_large_bitmaps_for_the_first_time_and_the_rest_wait_behind_a_smaller_size()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var scale = Stage.Current.PixelScale;
        // Divided by the scale so that the bitmaps come out 256 and 1024 pixels wide, whatever the
        // scale is.
        var (small, large) = (256 / scale, 1024 / scale);
        var tests = new[] { Guid.NewGuid(), Guid.NewGuid() };
        // Large bitmaps are painted black, the others red.
        string Frame(float side)
        {
            Stage.Draw(surface.Canvas, scale);
            var shown = "";
            foreach (var test in tests)
            {
                surface.Canvas.Clear();
                Art.DrawCached(
                    surface.Canvas,
                    test,
                    SKRect.Create(side, side),
                    static (_, raster, area) =>
                        raster.DrawColor(raster.DeviceClipBounds.Width >= 1024 ? SKColors.Black : SKColors.Red),
                    hasLevels: true
                );
                using var frame = SKBitmap.FromImage(surface.Snapshot());
                shown += frame.GetPixel(8, 8) == SKColors.Black ? "L" : "s";
            }
            Art.FinishDrawingAhead();
            return shown;
        }

        Art.DrawsAhead = true;
        try
        {
            // In the first large frame nothing large is ready, so both show the smaller size. In
            // the second both are ready but only one is let through, and the third shows both.
            // Select is lazy, so the frames run in order during the assertion, while drawing ahead
            // is still on.
            Assert.Equal(["ss", "ss", "ss", "Ls", "LL"], new[] { small, small, large, large, large }.Select(Frame));
        }
        finally
        {
            Art.DrawsAhead = false;
        }
    }

    [Fact]
    public void A_frame_that_showed_a_stand_in_asks_for_another_once_the_picture_is_ready()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var test = Guid.NewGuid();
        bool IsBehindAfter(float side)
        {
            Stage.Draw(surface.Canvas, Stage.Current.PixelScale);
            Art.DrawCached(
                surface.Canvas,
                test,
                SKRect.Create(side, side),
                static (_, raster, _) => raster.Clear(SKColors.Black),
                hasLevels: true
            );
            Art.FinishDrawingAhead();
            // Read after the worker has finished, so true speaks of the frame just shown and not
            // of work still pending.
            return Art.IsBehind;
        }

        Art.DrawsAhead = true;
        try
        {
            // A sketch, then the picture; a larger size, shown meanwhile by the smaller, then the larger.
            Assert.Equal([true, false, true, false], new[] { 16f, 16, 32, 32 }.Select(IsBehindAfter));
        }
        finally
        {
            Art.DrawsAhead = false;
        }
    }

    [Fact]
    public void A_cached_picture_is_drawn_without_making_garbage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var picture = Art.All.First();
        // Composed once outside Draw, as building the string there would itself allocate and be
        // measured.
        var composed = $"picture {Guid.NewGuid()}";
        void Draw()
        {
            Art.Draw(surface.Canvas, picture, SKRect.Create(40, 30));
            Art.DrawScaled(surface.Canvas, picture, SKRect.Create(0.5f, 0.5f, 33, 21));
            Art.DrawCached(surface.Canvas, composed, SKRect.Create(20, 20), static (_, _, _) => { }, hasLevels: true);
        }

        // The first round fills the caches, so that one-time allocations fall before the
        // measurement.
        Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Draw();

        // The allowance is 100 bytes over 100 rounds, so even one small object per round would
        // exceed it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100);
    }

    [Fact]
    public void A_new_colour_of_a_picture_is_drawn_after_the_collector_has_taken_its_sheet()
    {
        var picture = Art.All.First();
        var size = Art.SizeOf(picture);
        // Counts pixels with any opacity, so the same shape gives the same number in either
        // colour.
        int Inked(SKColor colour)
        {
            using var bitmap = new SKBitmap(64, 64);
            using (var canvas = new SKCanvas(bitmap))
                Art.DrawVector(canvas, picture, SKRect.Create(64, 64), colour);
            return bitmap.Pixels.Count(pixel => pixel.Alpha > 0);
        }

        var before = Inked(new SKColor(0x12, 0x34, 0x56));
        // Collecting and then waiting for finalizers lets native objects behind unreachable
        // wrappers be released before the second colour is drawn.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(before, Inked(new SKColor(0x65, 0x43, 0x21)));
        // Rules out two empty drawings, which would also have equal counts.
        Assert.True(before > 0);
        Assert.Equal(size, Art.SizeOf(picture));
    }
}
