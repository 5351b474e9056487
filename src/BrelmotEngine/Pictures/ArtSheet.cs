using System.Collections.Concurrent;
using System.Xml.Linq;

namespace BrelmotEngine.Pictures;

/// <summary>One SVG file of content/art: pictures as symbols, and the parts that they share.</summary>
/// <remarks>
/// Its document is needed only to draw a picture, or a colour of one, for the first time, and weighs several times the
/// file; so it is held weakly, and read again should the collector have taken it.
/// </remarks>
internal sealed class ArtSheet(string path)
{
    private static readonly XNamespace s_Svg = "http://www.w3.org/2000/svg";
    private static readonly XName s_LinkedHref = XNamespace.Get("http://www.w3.org/1999/xlink") + "href";
    private static readonly string[] s_ColourAttributes = ["fill", "stroke", "color", "stop-color"];

    private readonly WeakReference<Dictionary<string, XElement>> m_ById = new(null!);

    // Asked for at every drawing, so kept for good.
    private readonly ConcurrentDictionary<string, Vector2> m_Sizes = [];

    public string Path { get; } = path;

    private Dictionary<string, XElement> ById
    {
        get
        {
            if (m_ById.TryGetTarget(out var byId))
                return byId;
            byId = Read(Path);
            m_ById.SetTarget(byId);
            return byId;
        }
    }

    /// <summary>The width and height of a symbol's view box.</summary>
    public Vector2 SizeOf(string name) =>
        m_Sizes.GetOrAdd(name, static (name, sheet) => ViewBoxOf(sheet.ById[name]), this);

    /// <summary>One symbol as an SVG document of its own, inked in the house manner.</summary>
    public string Extract(string name, SKColor? colour)
    {
        var byId = ById;
        var symbol = byId[name];
        var size = ViewBoxOf(symbol);
        var parts = new HashSet<XElement>();
        CollectParts(byId, symbol, parts);
        return new XElement(
            s_Svg + "svg",
            new XAttribute("width", size.X),
            new XAttribute("height", size.Y),
            symbol.Attribute("viewBox"),
            new XElement(s_Svg + "defs", parts),
            new XElement(
                s_Svg + "g",
                new XAttribute("fill", "none"),
                new XAttribute("stroke", Palette.Named["ink"]),
                new XAttribute("stroke-width", 3),
                new XAttribute("stroke-linecap", "round"),
                new XAttribute("stroke-linejoin", "round"),
                new XAttribute("color", colour is { } given ? $"#{(uint)given & 0xFFFFFF:X6}" : Palette.Named["ink"]),
                new XElement(
                    s_Svg + "g",
                    symbol.Attributes().Where(a => a.Name != "id" && a.Name != "viewBox"),
                    symbol.Elements()
                )
            )
        ).ToString(SaveOptions.DisableFormatting);
    }

    private static Vector2 ViewBoxOf(XElement symbol)
    {
        var box = ((string?)symbol.Attribute("viewBox") ?? "0 0 100 100").Split(
            [' ', ','],
            StringSplitOptions.RemoveEmptyEntries
        );
        return new Vector2(float.Parse(box[2]), float.Parse(box[3]));
    }

    private static void CollectParts(Dictionary<string, XElement> byId, XElement element, HashSet<XElement> parts)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            var id =
                attribute.Name == s_LinkedHref ? attribute.Value.TrimStart('#')
                : attribute.Value.StartsWith("url(#") ? attribute.Value[5..^1]
                : null;
            if (id == null)
                continue;
            var part = byId.GetValueOrDefault(id) ?? throw new InvalidDataException($"There is no part \"{id}\".");
            if (parts.Add(part))
                CollectParts(byId, part, parts);
        }
    }

    private static Dictionary<string, XElement> Read(string path)
    {
        var byId = new Dictionary<string, XElement>();
        foreach (var element in XDocument.Load(path).Descendants())
        {
            foreach (var name in s_ColourAttributes)
            {
                if (element.Attribute(name) is { } colour && Palette.Named.TryGetValue(colour.Value, out var hex))
                    colour.Value = hex;
            }
            if (element.Attribute("href") is { } href)
            {
                element.SetAttributeValue(s_LinkedHref, href.Value);
                href.Remove();
            }
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }
        return byId;
    }
}
