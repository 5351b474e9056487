// Counts how the folders of the game reach each other, from the built assembly: a folder reaches another when one of
// its types names, in a signature, an attribute or a method body, a type of the other. A namespace is its folder.
// Usage, after a build: dotnet run scripts/folder-edges.cs [--edges] [--base FOLDER] [ASSEMBLY]
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

var listEdges = args.Contains("--edges");
// The word after --base is taken as it stands; without the option, or with nothing after it, the
// folder is "Base".
var baseFolder = args.SkipWhile(arg => arg != "--base").Skip(1).FirstOrDefault() ?? "Base";
// The last argument that ends in .dll wins. Otherwise the path starts from the folder of the
// script, or from the working folder where the runtime gives no such folder.
var assembly =
    args.LastOrDefault(arg => arg.EndsWith(".dll", StringComparison.Ordinal))
    ?? Path.Combine(
        AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".",
        "../artifacts/bin/BrelmotGame/debug/BrelmotGame.dll"
    );

using var pe = new PEReader(File.OpenRead(assembly));
var md = pe.GetMetadataReader();
var provider = new Collector();
// Maps each opcode to the kind of its operand, which is all that is needed to step over an
// instruction. Values are cast to ushort because two-byte opcodes are negative as shorts: ceq
// becomes 0xFE01. DistinctBy keeps ToDictionary from throwing on a repeated value.
var operands = typeof(OpCodes)
    .GetFields(BindingFlags.Public | BindingFlags.Static)
    .Select(field => (OpCode)field.GetValue(null)!)
    .DistinctBy(code => (ushort)code.Value)
    .ToDictionary(code => (ushort)code.Value, code => code.OperandType);

// Takes the second part of the namespace, so BrelmotGame.Foundation.Loading counts as Foundation.
// Null means the type is in no folder of the game, and callers skip it.
string? FolderOf(TypeDefinitionHandle handle)
{
    var type = md.GetTypeDefinition(handle);
    // A nested type has an empty namespace in metadata, so the outermost type decides. This also
    // credits closures and iterator classes to the folder of the code that holds them.
    while (type.GetDeclaringType() is { IsNil: false } outer)
        type = md.GetTypeDefinition(outer);
    var space = md.GetString(type.Namespace);
    if (space == "BrelmotGame")
        return "(root)";
    return space.StartsWith("BrelmotGame.", StringComparison.Ordinal) ? space.Split('.')[1] : null;
}

string NameOf(TypeDefinitionHandle handle) => md.GetString(md.GetTypeDefinition(handle).Name);

// A plain reference to another assembly's type gives nothing, but a constructed type is decoded:
// List<Stage> still yields Stage if the game defines it.
IEnumerable<TypeDefinitionHandle> OfType(EntityHandle handle) =>
    handle.Kind switch
    {
        HandleKind.TypeDefinition => [(TypeDefinitionHandle)handle],
        HandleKind.TypeSpecification => md.GetTypeSpecification((TypeSpecificationHandle)handle)
            .DecodeSignature(provider, null),
        _ => [],
    };

// Resolves a metadata token to the game's types behind it; a method or field counts as naming the
// type that declares it. Kinds without a case, such as a type reference, give an empty list.
IEnumerable<TypeDefinitionHandle> OfToken(int token)
{
    var handle = MetadataTokens.EntityHandle(token);
    switch (handle.Kind)
    {
        case HandleKind.TypeDefinition or HandleKind.TypeSpecification:
            return OfType(handle);
        case HandleKind.MethodDefinition:
            return [md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()];
        case HandleKind.FieldDefinition:
            return [md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()];
        case HandleKind.MemberReference:
            // Members of constructed generic types arrive as references even when the game defines
            // them, so the parent is decoded as well as the signature.
            var member = md.GetMemberReference((MemberReferenceHandle)handle);
            var signature =
                member.GetKind() == MemberReferenceKind.Method
                    ? member.DecodeMethodSignature(provider, null).ParameterTypes.SelectMany(p => p)
                    : member.DecodeFieldSignature(provider, null);
            return OfType(member.Parent).Concat(signature);
        case HandleKind.MethodSpecification:
            // A call to a generic method wraps the plain method. The inner token is resolved by a
            // second call, and the type arguments are added to it.
            var spec = md.GetMethodSpecification((MethodSpecificationHandle)handle);
            return OfToken(MetadataTokens.GetToken(spec.Method))
                .Concat(spec.DecodeSignature(provider, null).SelectMany(t => t));
        case HandleKind.StandaloneSignature:
            var standalone = md.GetStandaloneSignature((StandaloneSignatureHandle)handle);
            return standalone.GetKind() == StandaloneSignatureKind.LocalVariables
                ? standalone.DecodeLocalSignature(provider, null).SelectMany(t => t)
                : standalone.DecodeMethodSignature(provider, null).ParameterTypes.SelectMany(t => t);
        default:
            return [];
    }
}

// Walks the raw IL, yielding the types of the local variables first and then those named by each
// instruction that carries a token. Duplicates are left in.
IEnumerable<TypeDefinitionHandle> OfBody(MethodDefinition method)
{
    // Abstract and extern methods have no IL and an address of zero.
    if (method.RelativeVirtualAddress == 0)
        yield break;
    var body = pe.GetMethodBody(method.RelativeVirtualAddress);
    if (!body.LocalSignature.IsNil)
        foreach (var type in OfToken(MetadataTokens.GetToken(body.LocalSignature)))
            yield return type;
    var il = body.GetILReader();
    while (il.RemainingBytes > 0)
    {
        var code = (ushort)il.ReadByte();
        // 0xFE is the prefix of the two-byte opcodes: the bytes FE 01 are joined to 0xFE01, the
        // form used as key in the operand table.
        if (code == 0xFE)
            code = (ushort)(0xFE00 | il.ReadByte());
        // Without the operand's length the next instruction cannot be found, so the run stops
        // instead of reading operand bytes as opcodes. The offset in the message is just past the
        // opcode.
        if (!operands.TryGetValue(code, out var operand))
            throw new InvalidDataException(
                $"opcode {code:X} at {il.Offset} in {md.GetString(method.Name)} of {NameOf(method.GetDeclaringType())}"
            );
        // Each case must move the reader by exactly the operand's size, or everything after it is
        // misread.
        switch (operand)
        {
            case OperandType.InlineField
            or OperandType.InlineMethod
            or OperandType.InlineType
            or OperandType.InlineTok
            or OperandType.InlineSig:
                foreach (var type in OfToken(il.ReadInt32()))
                    yield return type;
                break;
            case OperandType.InlineSwitch:
                // A switch holds a count and then one four-byte target per branch: with 3
                // branches, 4 bytes are read and 12 skipped.
                var branches = il.ReadInt32();
                il.Offset += 4 * branches;
                break;
            case OperandType.InlineI8 or OperandType.InlineR:
                il.Offset += 8;
                break;
            case OperandType.InlineNone:
                break;
            case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                il.Offset += 1;
                break;
            case OperandType.InlineVar:
                il.Offset += 2;
                break;
            // The remaining kinds take four bytes: long branch targets, int constants, string
            // tokens and float constants.
            default:
                il.Offset += 4;
                break;
        }
    }
}

// Collects from the base type, interfaces, fields, methods and attributes of one type, repeats
// included. Nested types are not entered here, since the main loop meets them as definitions of
// their own.
IEnumerable<TypeDefinitionHandle> Named(TypeDefinitionHandle handle)
{
    var type = md.GetTypeDefinition(handle);
    var named = new List<TypeDefinitionHandle>();
    // Interfaces have no base type.
    if (!type.BaseType.IsNil)
        named.AddRange(OfType(type.BaseType));
    foreach (var implemented in type.GetInterfaceImplementations())
        named.AddRange(OfType(md.GetInterfaceImplementation(implemented).Interface));
    foreach (var field in type.GetFields().Select(md.GetFieldDefinition))
        named.AddRange(field.DecodeSignature(provider, null));
    foreach (var method in type.GetMethods().Select(md.GetMethodDefinition))
    {
        var signature = method.DecodeSignature(provider, null);
        named.AddRange(signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(p => p)));
        named.AddRange(OfBody(method));
        // An attribute is found through its constructor, whose declaring type is the attribute
        // class.
        foreach (var attribute in method.GetCustomAttributes().Select(md.GetCustomAttribute))
            named.AddRange(OfToken(MetadataTokens.GetToken(attribute.Constructor)));
    }
    foreach (var attribute in type.GetCustomAttributes().Select(md.GetCustomAttribute))
        named.AddRange(OfToken(MetadataTokens.GetToken(attribute.Constructor)));
    return named;
}

// Sorted by From, then To, so that the listing keeps its order from run to run. The value is one
// example of the edge.
var edges = new SortedDictionary<(string From, string To), string>();
var folders = new SortedSet<string>();
foreach (var handle in md.TypeDefinitions)
{
    if (FolderOf(handle) is not { } here)
        continue;
    // Added before any edge is sought, so that a folder that reaches nothing still counts.
    folders.Add(here);
    foreach (var other in Named(handle))
    {
        // TryAdd keeps the first example, so ten types naming the same folder make one edge.
        // References within a folder are left out.
        if (FolderOf(other) is { } there && there != here)
            edges.TryAdd((here, there), $"{NameOf(handle)} names {NameOf(other)}");
    }
}

// A lookup gives an empty sequence for a missing key, so folders without edges need no check.
// Cycles reads it, so it must be filled first.
var targets = edges.Keys.ToLookup(edge => edge.From, edge => edge.To);
var groups = Cycles();
if (listEdges)
    foreach (var ((from, to), example) in edges)
        Console.WriteLine($"{from} -> {to}  ({example})");
Console.WriteLine(
    "reaches: "
        + string.Join(", ", folders.OrderByDescending(f => targets[f].Count()).Select(f => $"{f} {targets[f].Count()}"))
);
foreach (var group in groups)
    Console.WriteLine($"cycle of {group.Count}: {string.Join(' ', group)}");
if (folders.Contains(baseFolder))
    Console.WriteLine(
        $"{baseFolder}: {(groups.Any(g => g.Contains(baseFolder)) ? "in a cycle" : "in no cycle")}, reaches {targets[baseFolder].Count()}"
    );
// Edges have a direction, so 5 folders allow 5 * 4 = 20, and 6 edges would be 30 %.
var possible = folders.Count * (folders.Count - 1);
Console.WriteLine($"folders {folders.Count} edges {edges.Count} of {possible} ({100.0 * edges.Count / possible:0} %)");

// The groups of folders that reach each other round, by Tarjan's method.
List<List<string>> Cycles()
{
    // index is the order of first visit, low the smallest index known to be reachable within the
    // open group, and on mirrors the stack for quick lookup.
    var (index, low, stack, on, found) = (
        new Dictionary<string, int>(),
        new Dictionary<string, int>(),
        new Stack<string>(),
        new HashSet<string>(),
        new List<List<string>>()
    );
    void Visit(string v)
    {
        // Count is read before v is inserted, so the first folder gets 0.
        index[v] = low[v] = index.Count;
        stack.Push(v);
        on.Add(v);
        foreach (var w in targets[v])
        {
            if (!index.ContainsKey(w))
            {
                Visit(w);
                low[v] = Math.Min(low[v], low[w]);
            }
            else if (on.Contains(w))
                low[v] = Math.Min(low[v], index[w]);
        }
        // Only the first visited folder of a group keeps low equal to index; the others stay on
        // the stack for it to pop. With A -> B, B -> A and B -> C, C closes alone, B's low falls
        // to 0, and A pops both B and A.
        if (low[v] != index[v])
            return;
        var group = new List<string>();
        string w2;
        do
        {
            w2 = stack.Pop();
            on.Remove(w2);
            group.Add(w2);
        } while (w2 != v);
        // A folder alone is no cycle, as edges to itself are never recorded.
        if (group.Count > 1)
            found.Add([.. group.Order()]);
    }
    // The filter runs lazily, so it sees the folders that earlier visits have reached.
    foreach (var folder in folders.Where(f => !index.ContainsKey(f)))
        Visit(folder);
    return found;
}

/// <summary>Gathers the game's own types that a signature names.</summary>
sealed class Collector : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
{
    /// <summary>
    /// Initialised as empty, because a default ImmutableArray throws when it is enumerated.
    /// </summary>
    private static readonly ImmutableArray<TypeDefinitionHandle> s_None = [];

    public ImmutableArray<TypeDefinitionHandle> GetArrayType(
        ImmutableArray<TypeDefinitionHandle> element,
        ArrayShape shape
    ) => element;

    public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(ImmutableArray<TypeDefinitionHandle> element) =>
        element;

    public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(
        MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature
    ) => [.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(p => p)];

    /// <summary>
    /// Dictionary&lt;string, Stage[]&gt; gives only Stage, if the game defines it: the other parts
    /// come back empty.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(
        ImmutableArray<TypeDefinitionHandle> generic,
        ImmutableArray<ImmutableArray<TypeDefinitionHandle>> arguments
    ) => [.. generic, .. arguments.SelectMany(a => a)];

    /// <summary>
    /// A type parameter names no type itself; its arguments are counted where the generic is
    /// instantiated.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? context, int index) => s_None;

    public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? context, int index) => s_None;

    public ImmutableArray<TypeDefinitionHandle> GetModifiedType(
        ImmutableArray<TypeDefinitionHandle> modifier,
        ImmutableArray<TypeDefinitionHandle> unmodified,
        bool isRequired
    ) => unmodified;

    public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> element) => element;

    public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> element) => element;

    public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => s_None;

    public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> element) => element;

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(
        MetadataReader reader,
        TypeDefinitionHandle handle,
        byte rawTypeKind
    ) => [handle];

    /// <summary>
    /// References point to other assemblies, so the search ends here.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(
        MetadataReader reader,
        TypeReferenceHandle handle,
        byte rawTypeKind
    ) => s_None;

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(
        MetadataReader reader,
        object? context,
        TypeSpecificationHandle handle,
        byte rawTypeKind
    ) => reader.GetTypeSpecification(handle).DecodeSignature(this, context);
}
