using System.Collections.Frozen;
using System.Reflection;

namespace BrelmotGame.Events.Scripting;

/// <summary>The closed table of the methods of <typeparamref name="TVocabulary"/> that content may call.</summary>
public static class Function<TVocabulary>
    where TVocabulary : class
{
    public static FrozenDictionary<string, MethodInfo> Methods { get; } =
        typeof(TVocabulary)
            .GetMethods()
            .Where(method => method.IsDefined(typeof(MethodConfigAttribute)))
            .ToFrozenDictionary(method => method.Name);

    /// <summary>Calls a method with each written argument bound to its present value. An unknown name does nothing and gives null.</summary>
    public static object? Invoke(TVocabulary target, ScriptCall call, Func<object, object> bind)
    {
        if (!Methods.TryGetValue(call.Name, out var method))
            return null;
        var arguments = call.Para.Select(argument => argument is RowReference row ? row.Resolve() : bind(argument));
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }
}
