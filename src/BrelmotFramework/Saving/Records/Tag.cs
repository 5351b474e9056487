namespace BrelmotFramework.Saving.Records;

/// <summary>The byte before every value and table entry. The numbers are in files: only append.</summary>
internal enum Tag : byte
{
    Null,
    Reference,
    Members,
    Elements,
    Bytes,
    Enum,
    String,
    Boolean,
    Char,
    SByte,
    Byte,
    Int16,
    UInt16,
    Int32,
    UInt32,
    Int64,
    UInt64,
    Single,
    Double,
    Decimal,
    BigInteger,
    DateTime,
    TimeSpan,
    Guid,
}
