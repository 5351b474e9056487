/*
 * Builds arrays, lists, other generic collections and dictionaries for ReadValue, which tries
 * ReadRecord when ReadCollection returns null. Items, and keys other than strings, go back through
 * Read, which records a fault and returns null, so one bad item is left out and the others stay. A
 * node of the wrong kind throws instead and costs the whole collection.
 */
using System.Collections;

namespace BrelmotGame.Foundation.Loading;

public sealed partial class ContentReader
{
    /// <summary>Null when the type is no collection.</summary>
    private object? ReadCollection(Type type, ContentNode node)
    {
        if (type.IsArray)
        {
            // The array gets its length from the items that could be read, not from those written.
            var items = ReadList(type.GetElementType()!, node);
            var array = Array.CreateInstanceFromArrayType(type, items.Count);
            items.CopyTo(array, 0);
            return array;
        }
        if (!type.IsGenericType || !type.IsAssignableTo(typeof(IEnumerable)))
            return null;
        if (type.GenericTypeArguments.Length == 2)
            return ReadMap(type, node);
        var list = ReadList(type.GenericTypeArguments[0], node);
        // A List fits interfaces such as IReadOnlyList as it is; a type such as HashSet is
        // constructed from it.
        return type.IsInstanceOfType(list) ? list : Activator.CreateInstance(type, list);
    }

    private IList ReadList(Type itemType, ContentNode node)
    {
        if (!node.IsList)
            throw Expected("a list", node);
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (var item in node.Items)
        {
            // Read passes over a null node in silence, so the gap is told here.
            if (item.IsNull)
                Fault(item, "empty item");
            else if (Read(itemType, item) is { } value)
                list.Add(value);
        }
        return list;
    }

    private IDictionary ReadMap(Type type, ContentNode node)
    {
        if (!node.IsMap)
            throw Expected("a map", node);
        var types = type.GenericTypeArguments;
        var map = (IDictionary)
            Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(types) : type)!;
        foreach (var (keyNode, valueNode) in node.Entries)
        {
            // Rules look keys up, so a string key is the same in every language.
            var key = types[0] == typeof(string) ? keyNode.Text : Read(types[0], keyNode);
            // Keys can differ as written and still be equal once read: 1_0 and 10 are both the int
            // 10, and the first stays. A null key already has its fault from Read.
            if (valueNode.IsNull)
                Fault(keyNode, $"{keyNode} has no value");
            else if (key is not null && map.Contains(key))
                Fault(keyNode, $"repeated key {keyNode}");
            else if (key is not null && Read(types[1], valueNode) is { } value)
                map[key] = value;
        }
        return map;
    }
}
