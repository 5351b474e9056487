using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace BrelmotEngine.Pictures;

/// <summary>The pictures of content/art. A sheet named "Atlas.topic.svg" adds its symbols to that atlas.</summary>
public static partial class Art
{
    private static readonly Lazy<ILookup<Sprite, ArtSheet>> s_Sheets = new(Index);

    // The bitmaps of DrawScaled, in pixels along the longer side.
    private const float SmallestLevel = 16;
    private const float LargestLevel = 1024;

    // The size, against the one asked for, of what stands in where no other size is at hand.
    private const float SketchShare = 1 / 4f;

    // Each is read once, by whichever thread asks first; the others wait for it.
    private static readonly ConcurrentDictionary<(Sprite, SKColor?), Lazy<SKPicture?>> s_Drawings = [];
    private static readonly RasterCache s_Rasters = new();

    private const string EmptySvg =
        """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"><path d="M0 0h1"/></svg>""";

    public static IEnumerable<Sprite> All => s_Sheets.Value.Select(group => group.Key);

    /// <summary>
    /// Reads pictures ahead on the calling thread, which also pays the reader's start-up cost, a few tenths of a second. Any
    /// thread may call it.
    /// </summary>
    public static void WarmUp(IEnumerable<Sprite> pictures)
    {
        // Most of that cost is the reader's own start-up, which needs no sheet, so it runs beside the reading of their index.
        var reader = Task.Run(() => Record(EmptySvg)?.Dispose());
        foreach (var picture in pictures)
            Drawing(picture, null);
        reader.Wait();
    }

    public static bool Exists(Sprite sprite) => s_Sheets.Value.Contains(sprite);

    /// <summary>The size that a picture was drawn at, which gives its proportions.</summary>
    public static Vector2 SizeOf(Sprite sprite) => SheetOf(sprite)?.SizeOf(sprite.Name) ?? new Vector2(100);

    /// <summary>Draws a picture stretched over a rectangle, from a bitmap cached at that size.</summary>
    /// <param name="colour">What the picture's <c>currentColor</c> stands for.</param>
    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect target, SKColor? colour = null)
    {
        var scale = Stage.Current.PixelScale;
        if (BitmapOf(sprite, colour, target.Size, scale) is { } key)
            DrawAt(canvas, s_Rasters.Find(key, hasStandIns: false) ?? DrawMissing(key), target, scale);
    }

    /// <summary>
    /// Draws, on the calling thread, which may be any, the bitmap that <see cref="Draw"/> would ask for with a picture at a
    /// size in canvas units and a pixel scale, and keeps it for the first frame that does.
    /// </summary>
    public static void DrawAhead(Sprite sprite, SKSize units, float pixelScale)
    {
        if (BitmapOf(sprite, null, units, pixelScale) is { } key)
            s_Rasters.Offer(key, DrawingOf(key));
    }

    /// <summary>Draws a composed picture through the same cache. Equal keys must stand for equal pictures.</summary>
    /// <param name="draw">Draws the picture of the key over the area given, in pixels.</param>
    /// <param name="hasLevels">
    /// Whether the key is also drawn at sizes a power of two apart, any of which may stand in while this one is drawn. Then
    /// <paramref name="draw"/> must be safe to run on another thread.
    /// </param>
    public static void DrawCached<T>(
        SKCanvas canvas,
        T key,
        SKRect target,
        Action<T, SKCanvas, SKRect> draw,
        bool hasLevels = false
    )
        where T : notnull
    {
        var scale = Stage.Current.PixelScale;
        var rasterKey = new RasterKey(default, null, key, PixelSize(target.Size, scale));
        if (rasterKey.Size.Width <= 0 || rasterKey.Size.Height <= 0)
            return;
        var image =
            s_Rasters.Find(rasterKey, hasLevels)
            ?? DrawMissing(rasterKey, key, draw, hasLevels ? (target.Size, scale) : null);
        DrawAt(canvas, image, target, scale);
    }

    /// <summary>
    /// Whether a bitmap that another size of the same picture can stand in for is drawn on a worker thread, so that no frame
    /// waits for it. Off, every frame shows just what it asks for, as a picture of the screen must; a window turns it on.
    /// </summary>
    public static bool DrawsAhead
    {
        get => s_Rasters.DrawsAhead;
        set => s_Rasters.DrawsAhead = value;
    }

    /// <summary>
    /// Whether the last frame showed another size of a picture in place of one that is now ready to be shown, so that a
    /// window that draws only on a change must draw again.
    /// </summary>
    public static bool IsBehind => s_Rasters.IsBehind;

    /// <summary>Called as each frame starts to be drawn.</summary>
    internal static void NextFrame() => s_Rasters.NextFrame();

    /// <summary>Waits for the bitmaps being drawn ahead, so that the next frame shows what it asks for.</summary>
    public static void FinishDrawingAhead() => s_Rasters.Finish();

    /// <summary>
    /// Draws a picture that moves, turns or changes size every frame from the nearest of a few cached bitmaps, each
    /// twice the last. Drawing its curves instead would rasterise them afresh every frame. Larger than the largest, it is
    /// that one enlarged: what flies past that close is seen for a moment, and its curves would cost several frames.
    /// </summary>
    public static void DrawScaled(SKCanvas canvas, Sprite sprite, SKRect target, SKColor? colour = null)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = Math.Max(
            target.Width * MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY),
            target.Height * MathF.Sqrt(matrix.SkewX * matrix.SkewX + matrix.ScaleY * matrix.ScaleY)
        );
        if (sprite.IsEmpty || pixels < 1)
            return;

        // Never enlarged below the largest, and shrunk by less than half, so that its edges stay as crisp as its curves. The
        // levels are mipmaps drawn from the curves: a texture's own would be built while a frame waits, and for one first
        // drawn enlarged, rebuilt on the graphics card, which can take several frames.
        var level = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) - 0.05f)), SmallestLevel, LargestLevel);
        var key = Level(sprite, colour, level);

        // What is out of sight now, such as an animal behind a turning camera, may come into it at this size.
        if (canvas.QuickReject(target))
        {
            if (s_Rasters.WouldPrepare(key))
                s_Rasters.Prepare(key, DrawingOf(key));
            return;
        }

        var image = s_Rasters.Find(key, hasStandIns: true) ?? DrawMissingLevel(key, level);
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Draws a picture from its curves: for one whose size changes every frame.</summary>
    public static void DrawVector(SKCanvas canvas, Sprite sprite, SKRect target, SKColor? colour = null)
    {
        if (Drawing(sprite, colour) is not { } picture)
            return;
        var size = SizeOf(sprite);
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / size.X, target.Height / size.Y);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>Lets go of every bitmap of the pictures, even of those on show; each is drawn again when it is next asked for.</summary>
    public static void ForgetBitmaps() => s_Rasters.ForgetAll();

    /// <summary>Every picture that is drawn twice or cannot be read, as "file: what".</summary>
    public static IEnumerable<string> Faults()
    {
        foreach (var group in s_Sheets.Value)
        {
            var sheet = group.Last();
            if (group.Count() > 1)
                yield return $"{sheet.Path}:1: {group.Key} is also drawn in {Path.GetFileName(group.First().Path)}";
            if (TryExtract(sheet, group.Key, null, out _) is { } fault)
                yield return fault;
        }
    }

    /// <summary>The bitmap of <see cref="Draw"/>, none where there is nothing to draw.</summary>
    private static RasterKey? BitmapOf(Sprite sprite, SKColor? colour, SKSize units, float pixelScale)
    {
        var key = new RasterKey(sprite, colour, null, PixelSize(units, pixelScale));
        return sprite.IsEmpty || key.Size.Width <= 0 || key.Size.Height <= 0 ? null : key;
    }

    /// <summary>A bitmap of a picture at a level of <see cref="DrawScaled"/>.</summary>
    private static RasterKey Level(Sprite sprite, SKColor? colour, float longest)
    {
        var drawn = SizeOf(sprite);
        var scale = longest / Math.Max(drawn.X, drawn.Y);
        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Round(drawn.X * scale)),
            Math.Max(1, (int)MathF.Round(drawn.Y * scale))
        );
        return new RasterKey(sprite, colour, null, size);
    }

    // What follows runs only where a bitmap is missing, so that a hit makes no garbage.

    private static Action<SKCanvas> DrawingOf(RasterKey key) =>
        raster => DrawVector(raster, key.Sprite, SKRect.Create(key.Size), key.Colour);

    private static SKImage DrawMissing(RasterKey key) => s_Rasters.Get(key, DrawingOf(key));

    private static SKImage DrawMissingLevel(RasterKey key, float level) =>
        s_Rasters.Get(
            key,
            DrawingOf(key),
            Nearest().Select(share => Level(key.Sprite, key.Colour, level * share)),
            Level(key.Sprite, key.Colour, Math.Max(SmallestLevel, level * SketchShare))
        );

    private static SKImage DrawMissing<T>(
        RasterKey rasterKey,
        T key,
        Action<T, SKCanvas, SKRect> draw,
        (SKSize Units, float Scale)? levels
    )
    {
        void Draw(SKCanvas raster) => draw(key, raster, SKRect.Create(rasterKey.Size));
        if (levels is not var (units, scale))
            return s_Rasters.Get(rasterKey, Draw);
        var sketch = rasterKey with { Size = PixelSize(units, scale * SketchShare) };
        return s_Rasters.Get(
            rasterKey,
            Draw,
            Nearest().Select(level => rasterKey with { Size = PixelSize(units, scale * level) }),
            sketch
        );
    }

    /// <summary>
    /// Stretched, turned or at a pixel scale other than its own, the bitmap is filtered; at rest it is copied pixel for
    /// pixel, which is both sharper and cheaper.
    /// </summary>
    private static void DrawAt(SKCanvas canvas, SKImage image, SKRect target, float scale)
    {
        var matrix = canvas.TotalMatrix;
        if (
            matrix.ScaleX != scale
            || matrix.ScaleY != scale
            || matrix.SkewX != 0
            || image.Width != PixelSize(target.Size, scale).Width
        )
        {
            canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear));
            return;
        }

        var corner = matrix.MapPoint(target.Location);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(
            image,
            MathF.Round(corner.X),
            MathF.Round(corner.Y),
            new SKSamplingOptions(SKFilterMode.Nearest)
        );
        canvas.Restore();
    }

    /// <summary>The shares of a level at which its neighbours lie, nearest first, out to what no level is apart.</summary>
    private static IEnumerable<float> Nearest()
    {
        for (var share = 2f; share <= LargestLevel / SmallestLevel; share *= 2)
        {
            yield return 1 / share;
            yield return share;
        }
    }

    private static SKSizeI PixelSize(SKSize units, float scale) =>
        new((int)MathF.Round(units.Width * scale), (int)MathF.Round(units.Height * scale));

    private static ArtSheet? SheetOf(Sprite sprite) => s_Sheets.Value[sprite].FirstOrDefault();

    private static SKPicture? Drawing(Sprite sprite, SKColor? colour) =>
        s_Drawings.GetOrAdd((sprite, colour), key => new Lazy<SKPicture?>(() => Read(key.Item1, key.Item2))).Value;

    private static SKPicture? Read(Sprite sprite, SKColor? colour)
    {
        var text = "";
        var fault = SheetOf(sprite) is { } sheet
            ? TryExtract(sheet, sprite, colour, out text)
            : $"There is no picture {sprite}.";
        if (fault != null)
            Stage.Current.Log(LogType.Error, fault);
        return fault == null ? Record(text) : null;
    }

    /// <summary>Keeps only the strokes, and lets go of the reader's document, which is many times larger.</summary>
    private static SKPicture? Record(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        if (document.Picture is not { } picture)
            return null;
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }

    private static string? TryExtract(ArtSheet sheet, Sprite sprite, SKColor? colour, out string text)
    {
        text = "";
        try
        {
            text = sheet.Extract(sprite.Name, colour);
            return null;
        }
        catch (Exception exception)
            when (exception is System.Xml.XmlException or InvalidDataException or FormatException)
        {
            return $"{sheet.Path}:1: {sprite}: {exception.Message}";
        }
    }

    private static ILookup<Sprite, ArtSheet> Index() =>
        ContentFolder
            .Files("art", "*.svg")
            .Select(file => (Atlas: Path.GetFileName(file).Split('.')[0], Sheet: new ArtSheet(file)))
            .SelectMany(file =>
                SymbolId()
                    .Matches(File.ReadAllText(file.Sheet.Path))
                    .Select(match => (Sprite: new Sprite(file.Atlas, match.Groups[1].Value), file.Sheet))
            )
            .ToLookup(entry => entry.Sprite, entry => entry.Sheet);

    [GeneratedRegex("""<symbol\b[^>]*?\bid=["']([^"']+)""")]
    private static partial Regex SymbolId();
}
