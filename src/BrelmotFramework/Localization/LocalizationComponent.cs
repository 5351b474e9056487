using System.Text.RegularExpressions;
using System.Xml;

namespace BrelmotFramework.Localization;

/// <summary>The texts of the current language. All are written in simplified Chinese, which so needs no table.</summary>
public sealed class LocalizationComponent : BrelmotFrameworkComponent
{
    /// <summary>Stands before a text that has no translation.</summary>
    public const string NoKey = "<NoKey>";

    private readonly Dictionary<string, string> m_Dictionary = [];
    private readonly Dictionary<string, string[]> m_Translations = [];
    private readonly List<StaticLocalizer> m_LocalizationList = [];
    private readonly List<WordSizeControl> m_WordSizeControls = [];
    private Action<Language>? m_OnLanguageChanged;

    public bool UseSystemLanguageForFirstLaunch { get; init; } = true;

    public Language DefaultSupportLanguage { get; init; } = Language.ChineseSimplified;

    public IReadOnlyList<Language> SupportLanguages { get; init; } =
    [Language.ChineseSimplified, Language.ChineseTraditional, Language.English];

    public Language SystemLanguage => SystemLocale.ToLanguage(Stage.Current.Host.SystemLanguage);

    /// <summary>Setting it loads no tables; <see cref="ChangeLanguage"/> does.</summary>
    public Language Language
    {
        get;
        set
        {
            if (value == Language.Unspecified)
                Log.Error("Language is invalid.");
            field = value;
        }
    } = Language.ChineseSimplified;

    private bool IsSourceLanguage => Language == Language.ChineseSimplified;

    public static string TablePath(string contentFolder, Language language, LanguageTable table) =>
        Path.Combine(contentFolder, "texts", "tables", $"{language}", $"{table}Dictionary.xml");

    /// <summary>How the history keeps what was said to the player; Chinese turns 你 into 我 instead.</summary>
    public RecordedLines Recorded { get; private set; } = RecordedLines.None;

    public void LoadLanguageDictionary()
    {
        m_Dictionary.Clear();
        Recorded = RecordedLines.None;
        if (IsSourceLanguage)
            return;

        foreach (var table in Enum.GetValues<LanguageTable>())
        {
            var path = TablePath(ContentFolder.Root, Language, table);
            if (!File.Exists(path))
                Log.Warning("没有找到{0}{1}本地化文本", Language, table);
            else if (table == LanguageTable.Record)
                Recorded = ParseRecorded(File.ReadAllText(path));
            else
                ParseDictionary(File.ReadAllText(path));
        }
    }

    /// <summary>Reads the table of recorded lines, whose keys are the texts as shown.</summary>
    public RecordedLines ParseRecorded(string text)
    {
        var table = new LocalizationXml(Language);
        try
        {
            table.ParseLocalizationXml(text);
        }
        catch (XmlException e)
        {
            Log.Warning("Can not parse recorded lines with exception '{0}'.", e.Message);
        }

        return new RecordedLines(table.KeyValue);
    }

    /// <summary>Loads another language. Labels on screen change only at <see cref="DoLocalize"/>.</summary>
    public bool ChangeLanguage(Language language)
    {
        if (language == Language)
        {
            Log.Warning("当前已是该语言");
            return false;
        }

        if (!SupportLanguages.Contains(language))
        {
            Log.Error("当前并不支持该语言，若要支持，将语言加入SupportLanguages List中");
            return false;
        }

        Language = language;
        LoadLanguageDictionary();
        m_OnLanguageChanged?.Invoke(language);
        return true;
    }

    public void RegisterOnLanguageChangedCallback(Action<Language> callback) => m_OnLanguageChanged += callback;

    /// <summary>The translation of a source text, whose key is its digest.</summary>
    public string GetScriptString(string text)
    {
        if (IsSourceLanguage || text == "")
            return text;

        var key = Utility.MD5.Encrypt(text);
        if (m_Dictionary.TryGetValue(key, out var value))
            return Unescape(value);

        Log.Warning(NoKey + text + key);
        return NoKey + text;
    }

    /// <summary>
    /// The source text as every other language shows it, for knowing a text that was saved in the language shown at
    /// the time. The first question about a text reads the other languages' tables for it.
    /// </summary>
    public IReadOnlyList<string> TranslationsOf(string source)
    {
        if (!m_Translations.TryGetValue(source, out var translations))
        {
            var key = Utility.MD5.Encrypt(source);
            m_Translations[source] = translations = [
                .. SupportLanguages
                    .Where(language => language != Language.ChineseSimplified)
                    .Select(language => TranslationIn(language, key))
                    .OfType<string>()
                    .Distinct(),
            ];
        }
        return translations;
    }

    private string? TranslationIn(Language language, string key)
    {
        if (language == Language)
            return m_Dictionary.TryGetValue(key, out var loaded) ? Unescape(loaded) : null;

        foreach (var table in (LanguageTable[])[LanguageTable.Script, LanguageTable.Data])
        {
            var path = TablePath(ContentFolder.Root, language, table);
            if (!File.Exists(path))
                continue;
            using var file = File.OpenRead(path);
            if (LocalizationXml.Find(file, key) is { } value)
                return Unescape(Unescape(value));
        }
        return null;
    }

    /// <summary>The text stored under a label's own key.</summary>
    public string GetString(string key)
    {
        if (m_Dictionary.TryGetValue(key, out var value))
            return value;

        Log.Warning(NoKey + key);
        return NoKey + key;
    }

    /// <returns>False when the key is empty or taken.</returns>
    public bool AddRawString(string key, string value) =>
        !HasRawString(key) && m_Dictionary.TryAdd(key, Unescape(value));

    /// <summary>An empty key is an error and counts as taken, so that nothing is ever stored under it.</summary>
    public bool HasRawString(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            return m_Dictionary.ContainsKey(key);

        Log.Error("Key is invalid.");
        return true;
    }

    public bool ParseDictionary(string text) => XmlLocalizationHelper.ParseDictionary(text);

    /// <summary>Translates again the labels that outlive a change of language.</summary>
    public void DoLocalize() => m_LocalizationList.ForEach(localizer => localizer.DoLocalize());

    public void DoWordSize() => m_WordSizeControls.ForEach(control => control.ChangedWordSize());

    internal static string Unescape(string value) => value.Contains('\\') ? Regex.Unescape(value) : value;

    internal void AppendToLocalizationCollection(StaticLocalizer localizer)
    {
        m_LocalizationList.Add(localizer);
        localizer.Target.Destroyed += () => m_LocalizationList.Remove(localizer);
    }

    internal void AppendToWordSizeControlCollection(WordSizeControl control)
    {
        m_WordSizeControls.Add(control);
        control.Target.Destroyed += () => m_WordSizeControls.Remove(control);
    }
}
