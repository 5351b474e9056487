using System.Collections.Frozen;
using System.Reflection;

namespace BrelmotGame.Events.Scripting;

/// <summary>The closed table of the methods of <typeparamref name="TVocabulary"/> that content may call.</summary>
public static class Function<TVocabulary>
    where TVocabulary : class
{
    private const int MostDirectArguments = 4;

    public static FrozenDictionary<string, MethodInfo> Methods { get; } =
        typeof(TVocabulary)
            .GetMethods()
            .Where(method => method.IsDefined(typeof(MethodConfigAttribute)))
            .ToFrozenDictionary(method => method.Name);

    // Conditions are tested thousands of times a year: an invoker calls without an array of arguments each time.
    private static readonly FrozenDictionary<string, MethodInvoker> s_Invokers = Methods.ToFrozenDictionary(
        pair => pair.Key,
        pair => MethodInvoker.Create(pair.Value)
    );

    /// <summary>Calls a method with each written argument bound to its present value. An unknown name does nothing and gives null.</summary>
    public static object? Invoke(TVocabulary target, ScriptCall call, Func<object, object> bind)
    {
        if (!s_Invokers.TryGetValue(call.Name, out var invoker))
            return null;

        var para = call.Para;
        if (!IsDirect(para))
        {
            // Left-out optional arguments take their defaults only through the binder of a plain call.
            var arguments = para.Select(argument => Bind(argument, bind));
            return Methods[call.Name].Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
        }

        var first = para.Count > 0 ? Bind(para[0], bind) : null;
        var second = para.Count > 1 ? Bind(para[1], bind) : null;
        var third = para.Count > 2 ? Bind(para[2], bind) : null;
        return para.Count switch
        {
            0 => invoker.Invoke(target),
            1 => invoker.Invoke(target, first),
            2 => invoker.Invoke(target, first, second),
            3 => invoker.Invoke(target, first, second, third),
            _ => invoker.Invoke(target, first, second, third, Bind(para[3], bind)),
        };
    }

    private static bool IsDirect(IReadOnlyList<object> para)
    {
        if (para.Count > MostDirectArguments)
            return false;
        for (var i = 0; i < para.Count; i++)
        {
            if (para[i] == Missing.Value)
                return false;
        }
        return true;
    }

    private static object Bind(object argument, Func<object, object> bind) =>
        argument is RowReference row ? row.Resolve() : bind(argument);
}
