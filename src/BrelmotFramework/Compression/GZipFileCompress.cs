/*
 * Wraps the destination in gzip, so the base class's steps compress as they write, while its byte
 * counts and progress measure the uncompressed source.
 */
using System.IO.Compression;

namespace BrelmotFramework.Compression;

/// <summary>Compresses a file in steps.</summary>
public sealed class GZipFileCompress(string fromFile, string toFile, int buffersize, bool nonStop)
    : SteppedFileCopy(fromFile, toFile, buffersize, nonStop)
{
    public GZipFileCompress(string fromFile, string toFile)
        : this(fromFile, toFile, DefaultBufferSize, nonStop: false) { }

    protected override Stream CreateDestination() =>
        new GZipStream(base.CreateDestination(), CompressionLevel.SmallestSize);
}
