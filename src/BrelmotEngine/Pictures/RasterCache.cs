namespace BrelmotEngine.Pictures;

/// <summary>Keeps drawn bitmaps up to a budget, dropping those unused for longest.</summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 40 << 20;

    private readonly Dictionary<object, LinkedListNode<(object Key, SKImage Image)>> m_ByKey = [];
    private readonly LinkedList<(object Key, SKImage Image)> m_ByUse = [];
    private long m_Bytes;

    public SKImage Get(object key, SKSizeI size, Action<SKCanvas> draw)
    {
        if (m_ByKey.TryGetValue(key, out var node))
        {
            m_ByUse.Remove(node);
            m_ByUse.AddLast(node);
            return node.Value.Image;
        }

        while (m_Bytes > BudgetBytes && m_ByUse.First is { Value: var oldest })
        {
            m_ByUse.RemoveFirst();
            m_ByKey.Remove(oldest.Key);
            m_Bytes -= oldest.Image.Info.BytesSize;
            oldest.Image.Dispose();
        }

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        var image = surface.Snapshot();
        m_ByKey[key] = m_ByUse.AddLast((key, image));
        m_Bytes += image.Info.BytesSize;
        return image;
    }
}
