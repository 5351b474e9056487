using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;

namespace BrelmotFramework.Localization;

/// <summary>One language table, as read from or written to its XML file.</summary>
public sealed class LocalizationXml(Language language)
{
    private static readonly XmlReaderSettings s_NoEntities = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    public Language DictionaryLanguage { get; } = language;

    public OrderedDictionary<string, string> KeyValue { get; } = [];

    /// <summary>Adds the document's texts of this language. The first occurrence of a key wins.</summary>
    /// <exception cref="XmlException">The document is malformed or lacks an attribute.</exception>
    public void ParseLocalizationXml(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), s_NoEntities);
        var entries = XDocument
            .Load(reader)
            .Elements("Dictionaries")
            .Elements("Dictionary")
            .Where(dictionary => Required(dictionary, "Language") == DictionaryLanguage.ToString())
            .Elements("String");
        foreach (var entry in entries)
            KeyValue.TryAdd(Required(entry, "Key"), Required(entry, "Value"));
    }

    /// <summary>The value of one key, read from a table's file without loading the rest; null where it has none.</summary>
    public static string? Find(Stream file, string key)
    {
        using var reader = XmlReader.Create(file, s_NoEntities);
        try
        {
            while (reader.ReadToFollowing("String"))
            {
                if (reader.GetAttribute("Key") == key)
                    return reader.GetAttribute("Value");
            }
        }
        catch (XmlException e)
        {
            Log.Warning("Can not read a language table: {0}", e.Message);
        }
        return null;
    }

    public bool ContainsKey(string key) => KeyValue.ContainsKey(key);

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? value) => KeyValue.TryGetValue(key, out value);

    /// <summary>Adds the pairs whose keys are new.</summary>
    public void Append(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        foreach (var (key, value) in pairs)
            KeyValue.TryAdd(key, value);
    }

    public void Append(string key, string value) => Replace(key, value);

    public void Replace(string key, string value) => KeyValue[key] = value;

    public XDocument GenerateLocalizationXml() =>
        new(
            new XDeclaration("1.0", "UTF-8", null),
            new XElement(
                "Dictionaries",
                new XElement(
                    "Dictionary",
                    new XAttribute("Language", DictionaryLanguage),
                    KeyValue.Select(pair => new XElement(
                        "String",
                        new XAttribute("Key", pair.Key),
                        new XAttribute("Value", pair.Value)
                    ))
                )
            )
        );

    private static string Required(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value ?? throw new XmlException($"<{element.Name}> lacks \"{attribute}\".");
}
