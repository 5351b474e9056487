using System.Text;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    public static class MD5
    {
        /// <summary>The digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
        public static string Encrypt(string content) =>
            Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(content)));
    }
}
