using BrelmotFramework.Configuration;

namespace BrelmotFramework.Network;

/// <summary>The "sign" field of a cloud-save request.</summary>
public static class CloudSignature
{
    public const string Field = "sign";

    /// <summary>The digest of the form's other fields, in order, and of the word that belongs to the path.</summary>
    public static string Of(string path, WebForm form)
    {
        var pairs = form.Where(field => field.Key != Field).Select(field => $"{field.Key}={field.Value}");
        var word = ServiceSettings.Instance.CloudWords[path];
        return Utility.MD5.Encrypt($"{string.Join('&', pairs)}&key={word}").ToUpperInvariant();
    }
}
