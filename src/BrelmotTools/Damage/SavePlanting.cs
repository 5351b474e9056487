using System.Collections;
using System.Reflection;
using System.Text;
using BrelmotFramework.Compression;
using BrelmotFramework.Saving;

namespace BrelmotTools.Damage;

/// <summary>
/// One damaged form of a save file: what was done to it, and its bytes, or what was done to the save folder instead.
/// </summary>
/// <param name="Typed">A name put in the record as if typed, which must come back and show exactly so.</param>
public sealed record Planted(
    string File,
    string Kind,
    string What,
    byte[]? Bytes,
    Action<string>? Change = null,
    string? Typed = null
);

/// <summary>
/// Damages a save file in every way that the reader must survive: a null in each member and in each kind of collection
/// that its record holds, a member's name changed, version words from no build, cuts and flipped bytes spread over the
/// whole file.
/// </summary>
public static class SavePlanting
{
    private const int CutCount = 24;
    private const int FlipCount = 40;
    private const int HeaderBytes = 16;

    // A length under this is one byte in the file.
    private const int ShortLength = 128;

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Main and sub versions later than this build's, and one too old to read a life of.</summary>
    private static readonly (int Main, int Sub)[] s_Versions =
    [
        (2, 9),
        (3, 8),
        (999, 8),
        (2, int.MaxValue),
        (int.MaxValue, int.MaxValue),
        (1, 8),
    ];

    public static IEnumerable<Planted> All<T>(string file, byte[] good)
        where T : class =>
        Nulls<T>(file, good)
            .Concat(Dropped<T>(file, good))
            .Concat(Versions(file, good))
            .Concat(Cuts(file, good))
            .Concat(Flipped(file, good));

    /// <summary>
    /// The file with one member's name changed in its sound payload, once for each name that its records use: to the
    /// reader the member is missing, as if a newer build had renamed it.
    /// </summary>
    public static IEnumerable<Planted> Dropped<T>(string file, byte[] good)
        where T : class
    {
        var container = SaveContainer.Parse(good);
        var root =
            container.ReadRecord<T>() ?? throw new InvalidDataException($"{file} does not hold a {typeof(T).Name}.");
        var payload = GZipUtil.Decompress(container.Payload);
        foreach (var name in Members(root, _ => true).Select(member => Bare(member.Field)).Distinct())
        {
            // A name first met is written as a zero, its length and its bytes.
            var bytes = Encoding.UTF8.GetBytes(name);
            if (bytes.Length >= ShortLength)
                continue;
            var at = payload.AsSpan().IndexOf((byte[])[0, (byte)bytes.Length, .. bytes]);
            if (at < 0)
                continue;
            var renamed = payload.ToArray();
            renamed[at + 2] = (byte)(renamed[at + 2] == 'X' ? 'Y' : 'X');
            yield return new(
                file,
                "dropped",
                name,
                (container with { Payload = GZipUtil.Compress(renamed) }).ToBytes()
            );
        }
    }

    /// <summary>The file under version words later than this build's, and under a main version too old for a life.</summary>
    public static IEnumerable<Planted> Versions(string file, byte[] good) =>
        s_Versions.Select(version => new Planted(
            file,
            version.Main < SaveContainer.SaveFileMainVersion ? "old" : "newer",
            $"{version.Main}.{version.Sub}",
            (SaveContainer.Parse(good) with { MainVersion = version.Main, SubVersion = version.Sub }).ToBytes()
        ));

    /// <summary>The file with a record's text changed to a name as a player might type it.</summary>
    public static Planted Named<T>(string file, byte[] good, Action<T, string> name, string typed)
        where T : class
    {
        var container = SaveContainer.Parse(good);
        var root =
            container.ReadRecord<T>() ?? throw new InvalidDataException($"{file} does not hold a {typeof(T).Name}.");
        name(root, typed);
        return new(file, "name", typed, Encode(container, root), Typed: typed);
    }

    /// <summary>The file with one member of one record null, once for each member of each type that the record holds.</summary>
    public static IEnumerable<Planted> Nulls<T>(string file, byte[] good)
        where T : class
    {
        var container = SaveContainer.Parse(good);
        var root =
            container.ReadRecord<T>() ?? throw new InvalidDataException($"{file} does not hold a {typeof(T).Name}.");
        var seen = new HashSet<string>();
        foreach (var (owner, field) in Members(root))
        {
            var value = field.GetValue(owner);
            if (value is null)
                continue;
            if (seen.Add($"{field.DeclaringType!.Name}.{field.Name}"))
            {
                field.SetValue(owner, null);
                yield return new(file, "null", $"{field.DeclaringType.Name}.{Bare(field)}", Encode(container, root));
                field.SetValue(owner, value);
            }
            if (CollectionKind(value) is { } kind && seen.Add(kind) && WithNullElement(value) is { } undo)
            {
                yield return new(file, "null", $"an element of {kind}", Encode(container, root));
                undo();
            }
        }
    }

    /// <summary>The file cut short, at places spread from inside the header to the last byte.</summary>
    public static IEnumerable<Planted> Cuts(string file, byte[] good) =>
        Spread(good.Length - 1, CutCount).Select(length => new Planted(file, "cut", $"at {length}", good[..length]));

    /// <summary>The file with one byte inverted: each of the header's, then places spread over the payload.</summary>
    public static IEnumerable<Planted> Flipped(string file, byte[] good) =>
        Enumerable
            .Range(0, HeaderBytes)
            .Concat(Spread(good.Length - HeaderBytes, FlipCount).Select(at => at + HeaderBytes))
            .Distinct()
            .Select(at =>
            {
                var bytes = good.ToArray();
                bytes[at] ^= 0xFF;
                return new Planted(file, "flip", $"byte {at}", bytes);
            });

    private static byte[] Encode(SaveContainer container, object root) =>
        (
            SaveContainer.Of(root) with
            {
                MainVersion = container.MainVersion,
                SubVersion = container.SubVersion,
            }
        ).ToBytes();

    private static IEnumerable<int> Spread(int length, int count) =>
        Enumerable.Range(0, count).Select(i => (int)((long)length * i / count)).Distinct();

    /// <summary>Every member that can hold a null, of every record that the root reaches, each object once.</summary>
    private static IEnumerable<(object Owner, FieldInfo Field)> Members(object root) =>
        Members(root, field => !field.FieldType.IsValueType);

    /// <summary>The members that pass the test, of every record that the root reaches, each object once.</summary>
    private static IEnumerable<(object Owner, FieldInfo Field)> Members(object root, Func<FieldInfo, bool> which)
    {
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Queue<object>([root]);
        while (waiting.TryDequeue(out var item))
        {
            if (!visited.Add(item))
                continue;
            foreach (var element in Elements(item))
                waiting.Enqueue(element);
            if (!item.GetType().IsDefined(typeof(SavedAttribute), inherit: false))
                continue;
            foreach (var field in FieldsOf(item.GetType()))
            {
                if (which(field))
                    yield return (item, field);
                if (!field.FieldType.IsValueType && field.GetValue(item) is { } value)
                    waiting.Enqueue(value);
            }
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var owner = type; owner is not null && owner != typeof(object); owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(Declared))
            {
                if (
                    !field.FieldType.IsAssignableTo(typeof(Delegate))
                    && !field.IsDefined(typeof(NotSavedAttribute))
                    && PropertyOf(field)?.IsDefined(typeof(NotSavedAttribute)) != true
                )
                    yield return field;
            }
        }
    }

    private static IEnumerable<object> Elements(object item) =>
        item switch
        {
            string => [],
            IDictionary map => map.Keys.Cast<object?>().Concat(map.Values.Cast<object?>()).OfType<object>(),
            IEnumerable sequence => sequence.Cast<object?>().OfType<object>(),
            _ => [],
        };

    /// <summary>A name for a collection of reference types that holds something; null for any other value.</summary>
    private static string? CollectionKind(object value)
    {
        var type = value.GetType();
        var element =
            type.IsArray ? type.GetElementType()
            : value is IDictionary ? type.GenericTypeArguments.ElementAtOrDefault(1)
            : value is IList ? type.GenericTypeArguments.FirstOrDefault()
            : null;
        if (element is not { IsValueType: false } || ((ICollection)value).Count == 0)
            return null;
        var arguments = string.Join(", ", type.GenericTypeArguments.Select(argument => argument.Name));
        return type.IsArray ? $"{element.Name}[]" : $"{type.Name.Split('`')[0]}<{arguments}>";
    }

    /// <summary>Puts a null in place of the collection's first element, and says how to undo it.</summary>
    private static Action? WithNullElement(object collection)
    {
        switch (collection)
        {
            case IList list:
                var first = list[0];
                list[0] = null;
                return () => list[0] = first;
            case IDictionary map:
                var key = map.Keys.Cast<object>().First();
                var value = map[key];
                map[key] = null;
                return () => map[key] = value;
            default:
                return null;
        }
    }

    private static string Bare(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.DeclaringType!.GetProperty(Bare(field), Declared) : null;
}
