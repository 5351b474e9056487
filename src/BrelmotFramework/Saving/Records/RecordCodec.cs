namespace BrelmotFramework.Saving.Records;

/// <summary>
/// Turns a graph of <see cref="SavedAttribute"/> records into bytes and back, keeping derived types, shared identity,
/// cycles and the order of maps.
/// </summary>
/// <remarks>
/// The bytes are the root value followed by a flat table of every object that it reaches, so a long chain of
/// references needs no deep stack. They describe themselves: a reader parses all of them without knowing any type,
/// then creates only what the members it knows refer to.
/// </remarks>
public static class RecordCodec
{
    /// <exception cref="NotSupportedException">The graph holds a type that may not be saved.</exception>
    public static byte[] Encode(object record) => RecordWriter.Write(record);

    /// <param name="subVersion">The version of the file that held the bytes: it says which members they must hold.</param>
    /// <returns>The record, or null when the bytes hold a record of another type.</returns>
    /// <exception cref="InvalidDataException">The bytes are damaged or name a type that may not be saved.</exception>
    public static T? Decode<T>(byte[] bytes, int subVersion = SaveContainer.SaveFileSubVersion)
        where T : class
    {
        try
        {
            return RecordBinder.Bind<T>(RecordParser.Parse(bytes), subVersion);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            throw new InvalidDataException($"The record is damaged: {e.Message}", e);
        }
    }
}
