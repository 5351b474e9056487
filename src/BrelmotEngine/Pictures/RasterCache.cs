using System.Collections.Concurrent;

namespace BrelmotEngine.Pictures;

/// <summary>A bitmap of a picture at a size in pixels: of a sprite in a colour, or of a picture composed by its caller.</summary>
internal readonly record struct RasterKey(Sprite Sprite, SKColor? Colour, object? Composed, SKSizeI Size);

/// <summary>
/// Keeps drawn bitmaps up to a budget, dropping those unused for longest. A hit costs a lookup and nothing else, since it is
/// asked for by hundreds of pictures in every frame.
/// </summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 40 << 20;

    // Enough for every part of what flies into view at once, few enough not to crowd the cores that draw the frame.
    private const int MostDrawnAhead = 4;

    // The graphics driver copies a bitmap in when it is first shown, which for a tree the camera flies past is a megapixel
    // or more. Past this many pixels in one frame, what has a stand-in waits for the next.
    private const long MostFirstShownPixels = 512 << 10;

    private readonly Dictionary<RasterKey, LinkedListNode<Entry>> m_ByKey = [];
    private readonly LinkedList<Entry> m_ByUse = [];
    private long m_Bytes;
    private long m_FirstShownPixels;

    // Whether the frame last drawn showed another size in place of a bitmap that it asked for.
    private bool m_HasStoodIn;

    // Bitmaps being drawn on other threads, which join the others once they are done: drawn ahead at the cache's own
    // asking, or offered by a thread that knew what a frame would want.
    private readonly Dictionary<RasterKey, Task<SKImage>> m_Ahead = [];

    // Offers from other threads, which join those being drawn ahead when this thread next looks.
    private readonly ConcurrentQueue<(RasterKey Key, Task<SKImage> Drawing)> m_Offered = new();

    /// <summary>See <see cref="Art.DrawsAhead"/>.</summary>
    public bool DrawsAhead { get; set; }

    /// <summary>Starts the count of bitmaps shown for the first time afresh.</summary>
    public void NextFrame() => (m_FirstShownPixels, m_HasStoodIn) = (0, false);

    /// <summary>
    /// Whether the frame last drawn showed a stand-in for a bitmap that a new frame would show: one drawn ahead is done, or
    /// one that waited for the next frame's share of first showings.
    /// </summary>
    public bool IsBehind => m_HasStoodIn && (m_Ahead.Count == 0 || m_Ahead.Values.Any(drawing => drawing.IsCompleted));

    /// <summary>The cached bitmap, unless it is missing or, with stand-ins, must wait for a later frame to be shown.</summary>
    public SKImage? Find(RasterKey key, bool hasStandIns)
    {
        AdoptDrawnAhead();
        return m_ByKey.TryGetValue(key, out var node) && (!hasStandIns || MayShow(node)) ? Show(node) : null;
    }

    /// <summary>The bitmap, drawn now if it is missing.</summary>
    /// <param name="draw">Draws the picture over the key's size, from the origin.</param>
    /// <param name="standIns">
    /// Keys of the same picture at other sizes, best first. While drawing ahead, the first of them that is cached and may
    /// be shown is given until this one is done, and <paramref name="draw"/> then runs on a worker thread.
    /// </param>
    /// <param name="sketch">
    /// A smaller size, drawn at once and given, while drawing ahead, where nothing stands in: for a frame or two, where the
    /// whole picture would cost several.
    /// </param>
    public SKImage Get(
        RasterKey key,
        Action<SKCanvas> draw,
        IEnumerable<RasterKey>? standIns = null,
        RasterKey? sketch = null
    )
    {
        if (Find(key, standIns != null) is { } image)
            return image;
        if (DrawsAhead && standIns != null)
        {
            foreach (var standIn in standIns)
            {
                if (!m_ByKey.TryGetValue(standIn, out var node) || !MayShow(node))
                    continue;
                Prepare(key, draw);
                m_HasStoodIn = true;
                return Show(node);
            }
            if (sketch is { } small && small != key)
            {
                Prepare(key, draw);
                if (!m_ByKey.ContainsKey(small))
                    Add(small, Rasterise(small.Size, canvas => DrawShrunk(canvas, key.Size, small.Size, draw)));
                m_HasStoodIn = true;
                return Show(m_ByKey[small]);
            }
        }

        if (m_ByKey.ContainsKey(key))
            return Show(m_ByKey[key]);
        // One being drawn elsewhere is waited for rather than drawn again.
        Add(key, m_Ahead.Remove(key, out var drawing) ? drawing.GetAwaiter().GetResult() : Rasterise(key.Size, draw));
        return Show(m_ByKey[key]);
    }

    /// <summary>Draws a bitmap on the calling thread, which may be any, for the first frame that asks for it.</summary>
    public void Offer(RasterKey key, Action<SKCanvas> draw)
    {
        // Made known before it is drawn, so that a frame that asks for it meanwhile waits for it.
        var drawing = new Task<SKImage>(() => Rasterise(key.Size, draw));
        m_Offered.Enqueue((key, drawing));
        drawing.RunSynchronously();
    }

    /// <summary>Whether <see cref="Prepare"/> would start to draw the bitmap.</summary>
    public bool WouldPrepare(RasterKey key) =>
        DrawsAhead && m_Ahead.Count < MostDrawnAhead && !m_ByKey.ContainsKey(key) && !m_Ahead.ContainsKey(key);

    /// <summary>While drawing ahead, starts to draw a bitmap on a worker thread, if it is neither cached nor being drawn.</summary>
    public void Prepare(RasterKey key, Action<SKCanvas> draw)
    {
        AdoptDrawnAhead();
        if (WouldPrepare(key))
            m_Ahead.Add(key, Task.Run(() => Rasterise(key.Size, draw)));
    }

    /// <summary>Drops every bitmap, and each one being drawn ahead once it is done.</summary>
    public void ForgetAll()
    {
        TakeOffers();
        // A drawing takes milliseconds; once it is done, nothing holds it but this.
        foreach (var drawing in m_Ahead.Values)
            drawing.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        m_Ahead.Clear();
        while (m_ByUse.First != null)
            DropOldest();
    }

    /// <summary>Waits for the bitmaps being drawn ahead, and keeps them.</summary>
    public void Finish()
    {
        Task.WaitAll(m_Ahead.Values);
        AdoptDrawnAhead();
    }

    private static SKImage Rasterise(SKSizeI size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static void DrawShrunk(SKCanvas canvas, SKSizeI from, SKSizeI to, Action<SKCanvas> draw)
    {
        canvas.Scale((float)to.Width / from.Width, (float)to.Height / from.Height);
        draw(canvas);
    }

    private bool MayShow(LinkedListNode<Entry> node) =>
        node.Value.IsShown || !DrawsAhead || m_FirstShownPixels < MostFirstShownPixels;

    private SKImage Show(LinkedListNode<Entry> node)
    {
        if (!node.Value.IsShown)
        {
            m_FirstShownPixels += (long)node.Value.Image.Width * node.Value.Image.Height;
            node.Value = node.Value with { IsShown = true };
        }
        m_ByUse.Remove(node);
        m_ByUse.AddLast(node);
        return node.Value.Image;
    }

    private void TakeOffers()
    {
        while (m_Offered.TryDequeue(out var offer))
        {
            if (!m_Ahead.TryAdd(offer.Key, offer.Drawing))
                offer.Drawing.ContinueWith(
                    done => done.Result.Dispose(),
                    TaskContinuationOptions.OnlyOnRanToCompletion
                );
        }
    }

    private void AdoptDrawnAhead()
    {
        if (!m_Offered.IsEmpty)
            TakeOffers();
        if (m_Ahead.Count == 0)
            return;
        foreach (var (key, drawing) in m_Ahead)
        {
            if (!drawing.IsCompleted)
                continue;
            m_Ahead.Remove(key);
            // A fault in drawing surfaces here, on the thread that asked for the picture.
            var image = drawing.GetAwaiter().GetResult();
            if (m_ByKey.ContainsKey(key))
                image.Dispose();
            else
                Add(key, image);
        }
    }

    private void Add(RasterKey key, SKImage image)
    {
        while (m_Bytes > BudgetBytes && m_ByUse.First != null)
            DropOldest();
        m_ByKey[key] = m_ByUse.AddLast(new Entry(key, image, IsShown: false));
        m_Bytes += image.Info.BytesSize;
    }

    private void DropOldest()
    {
        var oldest = m_ByUse.First!.Value;
        m_ByUse.RemoveFirst();
        m_ByKey.Remove(oldest.Key);
        m_Bytes -= oldest.Image.Info.BytesSize;
        oldest.Image.Dispose();
    }

    private readonly record struct Entry(RasterKey Key, SKImage Image, bool IsShown);
}
