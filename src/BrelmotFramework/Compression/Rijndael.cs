using System.Security.Cryptography;
using System.Text;

namespace BrelmotFramework.Compression;

/// <summary>The cipher of the old JSON files. ECB hides little: it is here for those files and for nothing new.</summary>
public static class Rijndael
{
    public static string RijndaelEncrypt(string pString, string pKey)
    {
        using var aes = WithKey(pKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(pString), PaddingMode.PKCS7));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The key is wrong or the text is damaged.</exception>
    public static string RijndaelDecrypt(string pString, string pKey)
    {
        using var aes = WithKey(pKey);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    private static Aes WithKey(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
