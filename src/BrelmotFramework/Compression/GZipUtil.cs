using System.IO.Compression;
using BrelmotFramework.Saving;
using BrelmotFramework.Saving.Records;

namespace BrelmotFramework.Compression;

/// <summary>Gzip for byte arrays and for whole folders.</summary>
public static class GZipUtil
{
    /// <summary>Far above any real save; a few hostile kilobytes must not unfold into gigabytes.</summary>
    public const int MaxDecompressedBytes = 128 << 20;

    private const int ChunkBytes = 4096;

    public static bool IsGZipHeader(byte[] arr) => arr is [0x1F, 0x8B, ..];

    public static byte[] Compress(byte[] uncompressed)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal))
            gzip.Write(uncompressed);
        return output.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no gzip stream, or unfold into too many.</exception>
    public static byte[] Decompress(byte[] compressed)
    {
        using var gzip = new GZipStream(new MemoryStream(compressed), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int count; (count = gzip.Read(chunk)) > 0; )
        {
            if (output.Length + count > MaxDecompressedBytes)
                throw new InvalidDataException("The compressed data is too large.");
            output.Write(chunk, 0, count);
        }

        return output.ToArray();
    }

    /// <summary>The bytes of hexadecimal digits, which hyphens may separate.</summary>
    public static byte[] ToByteArray(string hexString) => Convert.FromHexString(hexString.Replace("-", ""));

    /// <summary>Packs a folder with all below it into one file. A missing folder packs as an empty one.</summary>
    public static void Compress(string dirPath, string fileName)
    {
        var entries = new List<SerializeFileInfo>();
        if (Directory.Exists(dirPath))
            GenerateSerializeFileInfoList(entries, dirPath);
        CreateCompressFile(new MemoryStream(RecordCodec.Encode(entries)), fileName);
    }

    /// <summary>Lists a folder, each sub-folder before what it holds, under names that begin with <paramref name="prefix"/>.</summary>
    public static void GenerateSerializeFileInfoList(List<SerializeFileInfo> list, string path, string prefix = "/")
    {
        foreach (var folder in Directory.EnumerateDirectories(path))
        {
            var name = prefix + Path.GetFileName(folder);
            list.Add(new SerializeFileInfo(name, null, IsFile: false));
            GenerateSerializeFileInfoList(list, folder, name + "/");
        }

        foreach (var file in Directory.EnumerateFiles(path))
            list.Add(new SerializeFileInfo(prefix + Path.GetFileName(file), File.ReadAllBytes(file), IsFile: true));
    }

    public static void CreateCompressFile(Stream source, string destinationName)
    {
        using var gzip = new GZipStream(File.Create(destinationName), CompressionLevel.Optimal);
        source.CopyTo(gzip, ChunkBytes);
    }

    /// <summary>Unpacks a file made by <see cref="Compress(string, string)"/> into a folder.</summary>
    public static void DeCompress(string fileName, string dirPath) =>
        DeSerializeFiles(new MemoryStream(Decompress(File.ReadAllBytes(fileName))), dirPath);

    /// <exception cref="InvalidDataException">The pack is damaged, or an entry would land outside the folder.</exception>
    public static void DeSerializeFiles(Stream s, string dirPath)
    {
        using var bytes = new MemoryStream();
        s.CopyTo(bytes);
        var entries =
            RecordCodec.Decode<List<SerializeFileInfo>>(bytes.ToArray())
            ?? throw new InvalidDataException("This is not a packed folder.");

        Directory.CreateDirectory(dirPath);
        foreach (var entry in entries)
        {
            var path = PathBelow(dirPath, entry.FileName);
            if (entry.IsFile)
                File.WriteAllBytes(path, entry.FileBuffer ?? []);
            else
                Directory.CreateDirectory(path);
        }
    }

    private static string PathBelow(string folder, string name) =>
        name.Split('/', '\\') is ["", .. var segments] && !segments.Any(s => s is "" or ".." || s.Contains(':'))
            ? Path.Combine([folder, .. segments])
            : throw new InvalidDataException($"The entry '{name}' lies outside the folder.");

    /// <summary>One entry of a packed folder. Its name is the path below that folder and begins with "/".</summary>
    [Saved]
    public sealed record SerializeFileInfo(string FileName, byte[]? FileBuffer, bool IsFile);
}
