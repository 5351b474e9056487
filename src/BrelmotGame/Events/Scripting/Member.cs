using System.Collections;

namespace BrelmotGame.Events.Scripting;

/// <summary>Something that content may read of a person or a courtesan, and perhaps change.</summary>
/// <param name="AddTo">Adds to a plain number; observable values change themselves.</param>
public sealed record Member(string Name, Type Type, Func<object, object?> Read, Action<object, int>? AddTo = null)
{
    public bool IsObservable =>
        Type == typeof(OnFloatChanged) || Type == typeof(OnLongChanged) || Type == typeof(OnIntChanged);
    public bool IsNumber => IsObservable || Type == typeof(int) || Type == typeof(long) || Type == typeof(float);
    public bool IsList => Type.IsAssignableTo(typeof(ICollection));
    public bool IsChangeable => IsObservable || AddTo is not null;

    /// <summary>A stat is rounded, a half to the even neighbour; a plain fraction is cut off.</summary>
    public static long ToWholeNumber(object? value) =>
        value switch
        {
            OnFloatChanged stat => (long)Math.Round(stat.Value, MidpointRounding.ToEven),
            OnLongChanged money => money.Value,
            OnIntChanged count => count.Value,
            int number => number,
            long number => number,
            float number => (long)number,
            _ => throw new InvalidCastException($"'{value}' is not a number."),
        };
}
