using System.Diagnostics;

namespace BrelmotEngine.Pictures;

/// <summary>Keeps drawn bitmaps up to a budget, dropping those unused for longest.</summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 40 << 20;

    private readonly Dictionary<object, LinkedListNode<Entry>> m_ByKey = [];
    private readonly LinkedList<Entry> m_ByUse = [];
    private long m_Bytes;

    public SKImage Get(object key, SKSizeI size, Action<SKCanvas> draw)
    {
        var now = Stopwatch.GetTimestamp();
        if (m_ByKey.TryGetValue(key, out var node))
        {
            m_ByUse.Remove(node);
            node.Value = node.Value with { LastUse = now };
            m_ByUse.AddLast(node);
            return node.Value.Image;
        }

        while (m_Bytes > BudgetBytes && m_ByUse.First != null)
            DropOldest();

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        var image = surface.Snapshot();
        m_ByKey[key] = m_ByUse.AddLast(new Entry(key, image, now));
        m_Bytes += image.Info.BytesSize;
        return image;
    }

    /// <summary>Drops every bitmap that has not been asked for since a moment of <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public void ForgetUnusedSince(long timestamp)
    {
        while (m_ByUse.First is { Value.LastUse: var lastUse } && lastUse < timestamp)
            DropOldest();
    }

    private void DropOldest()
    {
        var oldest = m_ByUse.First!.Value;
        m_ByUse.RemoveFirst();
        m_ByKey.Remove(oldest.Key);
        m_Bytes -= oldest.Image.Info.BytesSize;
        oldest.Image.Dispose();
    }

    private readonly record struct Entry(object Key, SKImage Image, long LastUse);
}
