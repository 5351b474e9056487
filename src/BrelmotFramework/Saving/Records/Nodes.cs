namespace BrelmotFramework.Saving.Records;

// What the parser finds. Scalars need no node: they are parsed straight into their boxed values.

internal sealed record ParsedRecord(object? Root, List<Node> Objects);

/// <summary>A type as the file names it: a definition or an array rank, and its type arguments.</summary>
internal sealed class TypeName(string name, TypeName[] arguments)
{
    public string Name { get; } = name;

    public TypeName[] Arguments { get; } = arguments;

    /// <summary>How many names this one is made of when written out.</summary>
    public int Size { get; } = 1 + arguments.Sum(argument => argument.Size);
}

internal sealed record Reference(int Id);

internal abstract record Node(TypeName Type);

internal sealed record EnumNode(TypeName Type, long Value) : Node(Type);

internal sealed record MembersNode(TypeName Type, (string Name, object? Value)[] Members) : Node(Type);

/// <summary>A collection. A map alternates keys and values; an array of several dimensions starts with their lengths.</summary>
internal sealed record ElementsNode(TypeName Type, object?[] Elements) : Node(Type);

internal sealed record BytesNode(TypeName Type, byte[] Bytes) : Node(Type);
