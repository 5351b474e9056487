/*
 * Makes an array, sequence or map with Create from its type and parsed elements, and puts the
 * elements in later with Fill. For a grid the parsed elements begin with its lengths: Create reads
 * them there, but Fill must get only what follows, and HeaderLength tells how many to skip.
 */
using System.Collections;
using System.Reflection;

namespace BrelmotFramework.Saving.Records;

/// <summary>Creates the collections of a record empty and fills them later, so that they can take part in cycles.</summary>
internal static class SavedCollections
{
    private static readonly MethodInfo s_FillSequence = typeof(SavedCollections).GetMethod(
        nameof(FillSequence),
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    /// <summary>How many of a collection's parsed elements are the lengths of its dimensions.</summary>
    public static int HeaderLength(Type type) => type.IsVariableBoundArray ? type.GetArrayRank() : 0;

    public static object Create(Type type, object?[] parsed)
    {
        // Must precede the IsArray test, which is true of plain arrays as well; these carry no
        // lengths, so the element count is the length.
        if (type.IsSZArray)
            return Array.CreateInstanceFromArrayType(type, parsed.Length);
        if (type.IsArray)
            return CreateGrid(type, parsed);
        // An odd count is refused for a map, because Fill takes the elements in pairs of key and
        // value.
        return SavedTypes.IsSequence(type) || (SavedTypes.IsMap(type) && parsed.Length % 2 == 0)
            ? Activator.CreateInstance(type)!
            : throw new InvalidDataException($"{type} is not a saved collection.");
    }

    public static void Fill(object collection, object?[] elements)
    {
        // The order of cases matters: an array is also an IList but cannot grow, and
        // OrderedDictionary is both IDictionary and IList.
        switch (collection)
        {
            case Array array:
                FillArray(array, elements);
                break;
            case IDictionary map:
                for (var i = 0; i < elements.Length; i += 2)
                    map.Add(elements[i]!, elements[i + 1]);
                break;
            case IList list:
                foreach (var element in elements)
                    list.Add(element);
                break;
            default:
                s_FillSequence
                    .MakeGenericMethod(collection.GetType().GenericTypeArguments)
                    .Invoke(null, [collection, elements]);
                break;
        }
    }

    private static Array CreateGrid(Type type, object?[] parsed)
    {
        var rank = type.GetArrayRank();
        // OfType drops nulls and anything but an int, so a malformed header comes out too short
        // and is refused. For 2, 3 and six cells, 2 * 3 must equal 8 - 2; checked stops an
        // overflowing product from wrapping round to a matching count.
        var lengths = parsed.Take(rank).OfType<int>().ToArray();
        return lengths.Length == rank && lengths.Aggregate((a, b) => checked(a * b)) == parsed.Length - rank
            ? Array.CreateInstanceFromArrayType(type, lengths)
            : throw new InvalidDataException("An array does not hold what its lengths say.");
    }

    private static void FillArray(Array array, object?[] elements)
    {
        var indices = new int[array.Rank];
        foreach (var element in elements)
        {
            array.SetValue(element, indices);
            // Counts up like an odometer, last axis first: in a 2 by 3 grid, [0, 2] rolls over to
            // [1, 0]. This is the order in which RecordWriter lists the cells.
            for (var axis = array.Rank - 1; axis >= 0 && ++indices[axis] == array.GetLength(axis); axis--)
                indices[axis] = 0;
        }
    }

    private static void FillSequence<T>(IEnumerable<T> sequence, object?[] elements)
    {
        var items = elements.Cast<T>();
        // A stack was written from its top down.
        foreach (var item in sequence is Stack<T> ? items.Reverse() : items)
        {
            (sequence as Stack<T>)?.Push(item);
            (sequence as Queue<T>)?.Enqueue(item);
            (sequence as ICollection<T>)?.Add(item);
        }
    }
}
