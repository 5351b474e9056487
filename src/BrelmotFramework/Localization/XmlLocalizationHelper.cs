using System.Xml;
using BrelmotFramework.Registry;

namespace BrelmotFramework.Localization;

public static class XmlLocalizationHelper
{
    /// <summary>Merges a table into the current language's texts. A key that is empty or taken is skipped.</summary>
    /// <returns>Whether every entry went in.</returns>
    public static bool ParseDictionary(string text)
    {
        var localization = Game.Require<LocalizationComponent>();
        try
        {
            var table = new LocalizationXml(localization.Language);
            table.ParseLocalizationXml(text);
            var complete = true;
            foreach (var (key, value) in table.KeyValue)
            {
                if (localization.AddRawString(key, value))
                    continue;
                Log.Warning("Can not add raw string with key '{0}' which may be invalid or duplicate.", key);
                complete = false;
            }

            return complete;
        }
        catch (Exception e) when (e is XmlException or ArgumentException)
        {
            Log.Warning("Can not parse dictionary '{0}' with exception '{1}'.", text, $"{e.Message}\n{e.StackTrace}");
            return false;
        }
    }
}
