using BrelmotFramework.Compression;
using BrelmotFramework.Saving.Records;

namespace BrelmotFramework.Saving;

/// <summary>A save file: four little-endian words (signature, versions, payload length) and the compressed record.</summary>
public sealed record SaveContainer(int Signature, int MainVersion, int SubVersion, byte[] Payload)
{
    /// <summary>Reads "YLJJ" at the head of the file.</summary>
    public const int SaveFileSignature = 0x4A4A4C59;
    public const int SaveFileMainVersion = 2;
    public const int SaveFileSubVersion = 8;

    // The oldest versions that any build wrote; a word below them is damage, not a very old file.
    public const int EarliestMainVersion = 1;
    public const int EarliestSubVersion = 2;

    /// <summary>Whether the header's versions are ones that a build wrote, this one or an older one.</summary>
    public bool HasKnownVersions => MainVersion >= EarliestMainVersion && SubVersion >= EarliestSubVersion && !IsNewer;

    /// <summary>
    /// Whether the header claims a version later than this build's. Such a file is not this build's to read or to
    /// write over: what it holds may be a newer build's, or the words may be damage.
    /// </summary>
    public bool IsNewer =>
        MainVersion > SaveFileMainVersion || (MainVersion == SaveFileMainVersion && SubVersion > SaveFileSubVersion);

    public static SaveContainer Of(object record) =>
        new(SaveFileSignature, SaveFileMainVersion, SaveFileSubVersion, GZipUtil.Compress(RecordCodec.Encode(record)));

    /// <summary>Bytes behind the payload are ignored; earlier versions left some.</summary>
    public static SaveContainer Parse(byte[] file)
    {
        using var input = new BinaryReader(new MemoryStream(file));
        var (signature, main, sub, length) = (
            input.ReadInt32(),
            input.ReadInt32(),
            input.ReadInt32(),
            input.ReadInt32()
        );
        return length >= 0 && length <= file.Length - input.BaseStream.Position
            ? new SaveContainer(signature, main, sub, input.ReadBytes(length))
            : throw new InvalidDataException("The save file is shorter than its header says.");
    }

    /// <summary>The record. A file of an older main version is not held to the members that today's files must hold.</summary>
    public T? ReadRecord<T>()
        where T : class =>
        RecordCodec.Decode<T>(
            GZipUtil.IsGZipHeader(Payload) ? GZipUtil.Decompress(Payload) : Payload,
            MainVersion == SaveFileMainVersion ? SubVersion : 0
        );

    public byte[] ToBytes()
    {
        using var file = new MemoryStream();
        using var output = new BinaryWriter(file);
        foreach (var word in (int[])[Signature, MainVersion, SubVersion, Payload.Length])
            output.Write(word);
        output.Write(Payload);
        return file.ToArray();
    }
}
