using System.Collections.Frozen;
using System.Reflection;
using BrelmotGame.Base;

namespace BrelmotGame.Events.Scripting;

/// <summary>
/// The closed table of the methods of <typeparamref name="TVocabulary"/> that content may call: its own, and those that
/// features declare beside their rules as static methods whose first parameter is the vocabulary
/// (<c>public static void ToFerry(this Influence influence, int probability)</c>).
/// </summary>
public static class Function<TVocabulary>
    where TVocabulary : class
{
    private const int MostDirectArguments = 4;

    public static FrozenDictionary<string, MethodInfo> Methods { get; } =
        typeof(TVocabulary)
            .GetMethods()
            .Where(method => method.IsDefined(typeof(MethodConfigAttribute)))
            .Concat(Declared.Methods<MethodConfigAttribute>().Where(IsDeclaredWord))
            .ToFrozenDictionary(method => method.Name);

    // Conditions are tested thousands of times a year: an invoker calls without an array of arguments each time.
    private static readonly FrozenDictionary<string, MethodInvoker> s_Invokers = Methods.ToFrozenDictionary(
        pair => pair.Key,
        pair => MethodInvoker.Create(pair.Value)
    );

    // Every written line asks for its method's parameters, and reflection copies them out anew each time.
    private static readonly FrozenDictionary<MethodInfo, ParameterInfo[]> s_Written = Methods.Values.ToFrozenDictionary(
        method => method,
        WrittenOf
    );

    /// <summary>The parameters that content writes: a declared word's first one is the vocabulary itself. The array is shared.</summary>
    public static ParameterInfo[] Written(MethodInfo method) =>
        s_Written.GetValueOrDefault(method) ?? WrittenOf(method);

    private static ParameterInfo[] WrittenOf(MethodInfo method) =>
        method.IsStatic ? method.GetParameters()[1..] : method.GetParameters();

    /// <summary>Calls a method with each written argument bound to its present value. An unknown name does nothing and gives null.</summary>
    public static object? Invoke(TVocabulary target, ScriptCall call, Func<object, object> bind)
    {
        if (!s_Invokers.TryGetValue(call.Name, out var invoker))
            return null;

        var para = call.Para;
        var method = Methods[call.Name];
        var isDeclared = method.IsStatic;
        if (!IsDirect(para, isDeclared))
        {
            // Left-out optional arguments take their defaults only through the binder of a plain call.
            var arguments = para.Select(argument => Bind(argument, bind));
            return isDeclared
                ? method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [target, .. arguments], null)
                : method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
        }

        var first = para.Count > 0 ? Bind(para[0], bind) : null;
        var second = para.Count > 1 ? Bind(para[1], bind) : null;
        var third = para.Count > 2 ? Bind(para[2], bind) : null;
        if (isDeclared)
        {
            return para.Count switch
            {
                0 => invoker.Invoke(null, target),
                1 => invoker.Invoke(null, target, first),
                2 => invoker.Invoke(null, target, first, second),
                _ => invoker.Invoke(null, target, first, second, third),
            };
        }
        return para.Count switch
        {
            0 => invoker.Invoke(target),
            1 => invoker.Invoke(target, first),
            2 => invoker.Invoke(target, first, second),
            3 => invoker.Invoke(target, first, second, third),
            _ => invoker.Invoke(target, first, second, third, Bind(para[3], bind)),
        };
    }

    private static bool IsDeclaredWord(MethodInfo method) =>
        method.GetParameters() is [var first, ..] && first.ParameterType == typeof(TVocabulary);

    private static bool IsDirect(IReadOnlyList<object> para, bool isDeclared)
    {
        // A declared word passes the vocabulary as its first argument.
        if (para.Count > MostDirectArguments - (isDeclared ? 1 : 0))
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
