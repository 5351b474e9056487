using System.Globalization;
using System.Reflection;
using SkiaSharp;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// Builds objects from nodes by their types. A fault is recorded and leaves its value out, so one reading finds them all.
/// </summary>
/// <param name="show">Picks the language of a text that is read as a <c>string</c>.</param>
public sealed partial class ContentReader(Func<LocalText, string> show, ContentNotes? notes = null)
{
    private readonly Func<LocalText, string> m_Show = show;
    private readonly ContentNotes? m_Notes = notes;
    private bool m_IsChineseOnly;
    private bool m_IsSound;

    public List<ContentFault> Faults { get; } = [];

    /// <summary>The name of the database or forest that is being read.</summary>
    public string DocumentName { get; set; } = "";

    /// <summary>Reads a piece of YAML in simplified Chinese.</summary>
    /// <exception cref="InvalidDataException">The message lists the faults.</exception>
    public static T FromYaml<T>(string yaml, string name = "inline")
    {
        var reader = new ContentReader(text => text.Source) { DocumentName = name };
        var value = reader.Read<T>(ContentParser.Parse(yaml, name));
        if (reader.Faults.Count > 0)
            throw new InvalidDataException(string.Join('\n', reader.Faults));
        (value as Database)?.OnLoaded();
        return value!;
    }

    public void Fault(ContentNode node, string what) => Faults.Add(new ContentFault(node, what));

    /// <summary>Shares the words split off a written text between everything that this reading builds.</summary>
    public Pool<string> Words { get; private init; } = new(isShared: true);

    /// <summary>Shares the equal arguments of scripts in the same way.</summary>
    public Pool<object> Arguments { get; private init; } = new(isShared: true);

    /// <summary>
    /// A reader for another thread, which shares this one's pools and keeps its faults and notes apart until
    /// <see cref="Take"/> adds them here, so that readings side by side end as one reading in order would.
    /// </summary>
    public ContentReader Beside() =>
        new(m_Show, m_Notes is null ? null : new ContentNotes())
        {
            Words = Words,
            Arguments = Arguments,
            DocumentName = DocumentName,
        };

    /// <summary>Adds what a reader from <see cref="Beside"/> found, after what this one has.</summary>
    public void Take(ContentReader beside)
    {
        Faults.AddRange(beside.Faults);
        if (m_Notes is null || beside.m_Notes is not { } met)
            return;
        foreach (var (value, node) in met.Places)
            m_Notes.Places.TryAdd(value, node);
        m_Notes.Texts.AddRange(met.Texts);
        m_Notes.Pictures.AddRange(met.Pictures);
        m_Notes.Sounds.AddRange(met.Sounds);
    }

    /// <summary>Remembers where an object that was built by hand stands, so that a check can point at it.</summary>
    public T Place<T>(T value, ContentNode node)
        where T : notnull
    {
        m_Notes?.Places.TryAdd(value, node);
        return value;
    }

    /// <summary>The default for a missing or null node, and after a fault.</summary>
    public T? Read<T>(ContentNode? node) => Read(typeof(T), node) is T value ? value : default;

    public object? Read(Type type, ContentNode? node)
    {
        if (node is null || node.IsNull)
            return null;
        try
        {
            var value = ReadValue(Nullable.GetUnderlyingType(type) ?? type, node);
            return value is null or string or ValueType ? value : Place(value, node);
        }
        catch (ContentException error)
        {
            Faults.Add(error.Fault);
        }
        catch (TargetInvocationException error)
        {
            Fault(node, error.GetBaseException().Message);
        }
        return null;
    }

    private object? ReadValue(Type type, ContentNode node)
    {
        if (type == typeof(string))
            return m_Show(ReadText(node));
        if (type == typeof(LocalText))
            return ReadText(node);
        if (type.IsEnum)
            return ReadEnum(type, node);
        if (type.IsPrimitive || type == typeof(decimal))
            return ReadPrimitive(type, node);
        if (type == typeof(Sprite))
            return ReadSprite(node);
        if (type == typeof(SKColor))
            return SKColor.TryParse(node.Text, out var colour)
                ? colour
                : throw Expected("a colour such as \"#B5402F\"", node);
        if (type == typeof(ContentNode))
            return node;
        if (type == typeof(object))
            return ReadUntyped(node);
        if (ContentShape.Of(type).OwnReader is { } ownReader)
            return ownReader(node, this);
        return ReadCollection(type, node) ?? ReadRecord(type, node);
    }

    private LocalText ReadText(ContentNode node)
    {
        var text = LocalText.Parse(node.IsScalar ? node.Text : throw Expected("a text", node));
        if (m_IsSound)
            m_Notes?.Sounds.Add(node);
        else
            m_Notes?.Texts.Add((text, node, m_IsChineseOnly));
        return text;
    }

    private Sprite ReadSprite(ContentNode node)
    {
        if (!node.IsScalar)
            throw Expected("a picture such as UI/Jade", node);
        m_Notes?.Pictures.Add(node);
        return node.Text;
    }

    private static object ReadEnum(Type type, ContentNode node)
    {
        var names = node.IsList ? string.Join(',', node.Items.Select(item => item.Text)) : node.Text;
        var isFlags = type.IsDefined(typeof(FlagsAttribute), inherit: false);
        if (
            Enum.TryParse(type, names, out var value)
            && (isFlags || (!names.Contains(',') && Enum.IsDefined(type, value)))
        )
            return value;
        throw Expected($"one of {string.Join(", ", Enum.GetNames(type))}", node);
    }

    private static object ReadPrimitive(Type type, ContentNode node)
    {
        try
        {
            return Convert.ChangeType(node.Text.Replace("_", ""), type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Expected(type == typeof(bool) ? "true or false" : $"a number ({type.Name})", node);
        }
    }

    private object? ReadUntyped(ContentNode node) =>
        node switch
        {
            { IsMap: true } => ReadRecord(typeof(object), node),
            { Items.Count: 2 } => ReadValue(typeof(Utility.Vector2Int), node),
            { IsQuoted: true } => m_Show(ReadText(node)),
            _ when int.TryParse(node.Text, out var whole) => whole,
            _ when long.TryParse(node.Text, out var large) => large,
            _ when float.TryParse(node.Text, CultureInfo.InvariantCulture, out var fraction) => fraction,
            _ when bool.TryParse(node.Text, out var flag) => flag,
            _ => m_Show(ReadText(node)),
        };

    private static ContentException Expected(string what, ContentNode node) =>
        new(node, $"expected {what}, found {node}");
}
