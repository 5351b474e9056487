/*
 * Builds objects from maps and lists by reflection, with the members and constructors that
 * ContentShape gives for a type. ReadRecord first settles the class, then picks a way: a list goes
 * to a constructor by position, a map fills a blank object or goes to a constructor by name, with
 * Fill setting the remaining members. Values return to Read, so faults inside them are recorded
 * while the reading goes on.
 */
using System.Reflection;

namespace BrelmotGame.Foundation.Loading;

public sealed partial class ContentReader
{
    /// <summary>The key that names a row's class where the list is of a base class.</summary>
    public const string TypeKey = "$type";

    /// <summary>
    /// A lookup, since classes in different namespaces can share a name; an unknown name gives an
    /// empty group rather than an exception.
    /// </summary>
    private static readonly ILookup<string, Type> s_TypesByName = typeof(ContentReader)
        .Assembly.GetExportedTypes()
        .ToLookup(type => type.Name);

    /// <summary>
    /// Sets the public members of <paramref name="target"/> from a map. For a type that reads some keys itself
    /// (<paramref name="skip"/>) and leaves the plain ones to the reader.
    /// </summary>
    public T Fill<T>(T target, ContentNode node, params ReadOnlySpan<string> skip)
        where T : class
    {
        if (!node.IsMap)
            throw Expected($"the fields of a {target.GetType().Name}", node);
        var shape = ContentShape.Of(target.GetType());
        foreach (var (key, value) in node.Entries)
        {
            if (key.Text == TypeKey || skip.Contains(key.Text))
                continue;
            if (shape.Members.TryGetValue(key.Text, out var member))
                ReadMember(target, member, value);
            else
                Fault(
                    key,
                    $"unknown field {key} of {target.GetType().Name}"
                        + (value.IsNull ? " (a text with a comma needs quotes inside braces)" : "")
                );
        }
        // Only an absent key counts as missing. One written with a null value passes, and its
        // member keeps the value it had.
        foreach (var name in shape.Required)
            if (node[name] is null && !skip.Contains(name))
                Fault(node, $"{target.GetType().Name} needs '{name}'");
        return target;
    }

    private void ReadMember(object target, ContentShape.Member member, ContentNode node)
    {
        // The flags hold for everything read beneath this member, so they are put back for the
        // next one. Chinese-only is inherited from the outer member, while sound is decided anew
        // by each.
        var outer = (m_IsChineseOnly, m_IsSound);
        (m_IsChineseOnly, m_IsSound) = (m_IsChineseOnly || member.IsChineseOnly, member.IsSound);
        var value = Read(member.Type, node);
        (m_IsChineseOnly, m_IsSound) = outer;
        if (value is not null)
            member.Set(target, value);
    }

    private object? ReadRecord(Type type, ContentNode node)
    {
        if (node[TypeKey] is { } name)
        {
            var derived =
                s_TypesByName[name.Text].FirstOrDefault(type.IsAssignableFrom)
                ?? throw new ContentException(name, $"{name} is no kind of {type.Name}");
            // The key is taken out because ReadValue can lead back here, which would otherwise
            // never end. Going through ReadValue also lets the derived class use its own reader.
            return ReadValue(derived, node.Without(TypeKey));
        }
        if (type.IsAbstract || type == typeof(object))
            throw new ContentException(node, $"'{TypeKey}' must say which kind of {type.Name} this is");

        var shape = ContentShape.Of(type);
        if (node.IsList)
            return ConstructByPosition(type, shape, node);
        if (!node.IsMap)
            throw Expected($"the fields of a {type.Name}", node);
        return shape.HasBlankForm
            ? Fill(Activator.CreateInstance(type, nonPublic: true)!, node)
            : ConstructByName(shape, node);
    }

    private object? ConstructByPosition(Type type, ContentShape shape, ContentNode node)
    {
        // The first constructor that fits is taken. With parameters (a, b, c = 0), two values fit
        // because c has a default; one value does not, because b has none.
        var constructor =
            Array.Find(shape.Constructors, constructor => Takes(constructor.Parameters, node.Items.Count))
            ?? throw new ContentException(node, $"a {type.Name} cannot be written as {node.Items.Count} values");
        return Construct(constructor, node, parameter => node.Items.ElementAtOrDefault(parameter.Position));

        static bool Takes(ParameterInfo[] parameters, int count) =>
            count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.HasDefaultValue);
    }

    private object? ConstructByName(ContentShape shape, ContentNode node)
    {
        var constructor =
            shape.Constructors.FirstOrDefault() ?? throw Expected("a type with a public constructor", node);
        // Filled while Construct looks for its arguments, with the parameter price noted as the
        // key Price. Fill then skips these keys, so that it neither sets them twice nor reports
        // them as unknown or missing.
        List<string> used = [];
        var record = Construct(
            constructor,
            node,
            parameter =>
            {
                used.Add(char.ToUpperInvariant(parameter.Name![0]) + parameter.Name[1..]);
                return node[used[^1]];
            }
        );
        // After a fault in an argument there is no object to fill, so the map's other keys are not
        // looked at.
        return record is null ? null : Fill(record, node, [.. used]);
    }

    private object? Construct(
        ContentShape.Constructor constructor,
        ContentNode node,
        Func<ParameterInfo, ContentNode?> find
    )
    {
        // The count is compared because an argument can be faulty without being null, such as a
        // list that lost one item. The remaining arguments are still read to find their faults,
        // but a missing one without a default throws at once.
        var faultsBefore = Faults.Count;
        var arguments = Array.ConvertAll(
            constructor.Parameters,
            parameter =>
                find(parameter) is { } written ? Read(parameter.ParameterType, written)
                : parameter.HasDefaultValue ? Type.Missing
                : throw new ContentException(node, $"{constructor.Info.DeclaringType!.Name} needs '{parameter.Name}'")
        );
        // Type.Missing makes Invoke use the parameter's default. An exception from the constructor
        // arrives in Read as a TargetInvocationException and becomes a fault at this node.
        return Faults.Count == faultsBefore ? constructor.Info.Invoke(arguments) : null;
    }
}
