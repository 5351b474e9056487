/*
 * Wraps the source in gzip, so each step of the base class reads unpacked bytes, while the total
 * to process remains the packed length.
 */
using System.IO.Compression;

namespace BrelmotFramework.Compression;

/// <summary>Decompresses a file in steps.</summary>
public sealed class GZipFileDecompress(string fromFile, string toFile, int buffersize, bool nonStop)
    : SteppedFileCopy(fromFile, toFile, buffersize, nonStop)
{
    public GZipFileDecompress(string fromFile, string toFile)
        : this(fromFile, toFile, DefaultBufferSize, nonStop: false) { }

    protected override Stream OpenSource() => new GZipStream(base.OpenSource(), CompressionMode.Decompress);
}
