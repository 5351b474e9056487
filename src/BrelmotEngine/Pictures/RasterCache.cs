namespace BrelmotEngine.Pictures;

/// <summary>Keeps drawn bitmaps up to a budget, dropping those unused for longest.</summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 40 << 20;

    // Enough for every part of what flies into view at once, few enough not to crowd the cores that draw the frame.
    private const int MostDrawnAhead = 4;

    private readonly Dictionary<object, LinkedListNode<Entry>> m_ByKey = [];
    private readonly LinkedList<Entry> m_ByUse = [];
    private long m_Bytes;

    // Bitmaps being drawn on workers, which join the others once they are done.
    private readonly Dictionary<object, Task<SKImage>> m_Ahead = [];

    /// <summary>See <see cref="Art.DrawsAhead"/>.</summary>
    public bool DrawsAhead { get; set; }

    /// <param name="standIns">
    /// Keys of the same picture at other sizes, best first, read only when this one is missing. While drawing ahead, the first
    /// of them that is cached is given until this one is done, and <paramref name="draw"/> then runs on a worker thread.
    /// </param>
    public SKImage Get(object key, SKSizeI size, Action<SKCanvas> draw, IEnumerable<object>? standIns = null)
    {
        AdoptDrawnAhead();
        if (Find(key) is { } image)
            return image;
        if (DrawsAhead && standIns != null)
        {
            foreach (var standIn in standIns)
            {
                if (Find(standIn) is not { } stand)
                    continue;
                Prepare(key, size, draw);
                return stand;
            }
        }

        image = Rasterise(size, draw);
        Add(key, image);
        return image;
    }

    /// <summary>While drawing ahead, starts to draw a bitmap on a worker thread, if it is neither cached nor being drawn.</summary>
    public void Prepare(object key, SKSizeI size, Action<SKCanvas> draw)
    {
        AdoptDrawnAhead();
        if (DrawsAhead && !m_ByKey.ContainsKey(key) && m_Ahead.Count < MostDrawnAhead)
            m_Ahead.TryAdd(key, Task.Run(() => Rasterise(size, draw)));
    }

    /// <summary>Drops every bitmap, and each one being drawn ahead once it is done.</summary>
    public void ForgetAll()
    {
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

    private SKImage? Find(object key)
    {
        if (!m_ByKey.TryGetValue(key, out var node))
            return null;
        m_ByUse.Remove(node);
        m_ByUse.AddLast(node);
        return node.Value.Image;
    }

    private void AdoptDrawnAhead()
    {
        if (m_Ahead.Count == 0)
            return;
        foreach (var (key, drawing) in m_Ahead.Where(ahead => ahead.Value.IsCompleted).ToList())
        {
            m_Ahead.Remove(key);
            // A fault in drawing surfaces here, on the thread that asked for the picture.
            var image = drawing.GetAwaiter().GetResult();
            if (m_ByKey.ContainsKey(key))
                image.Dispose();
            else
                Add(key, image);
        }
    }

    private void Add(object key, SKImage image)
    {
        while (m_Bytes > BudgetBytes && m_ByUse.First != null)
            DropOldest();
        m_ByKey[key] = m_ByUse.AddLast(new Entry(key, image));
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

    private readonly record struct Entry(object Key, SKImage Image);
}
