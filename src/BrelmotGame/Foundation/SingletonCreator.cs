/*
 * Builds a singleton by reflection and runs OnSingletonInit before returning it; Singleton stores
 * the object only afterwards, so reading Instance during that call would start a second creation.
 */
using System.Reflection;

namespace BrelmotGame.Foundation;

public static class SingletonCreator
{
    public static T CreateSingleton<T>()
        where T : class, ISingleton
    {
        var constructor =
            typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"Non-Public Constructor() not found! in {typeof(T).FullName}");
        // A constructor's own exception reaches the caller, not wrapped in a
        // TargetInvocationException.
        var instance = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        instance.OnSingletonInit();
        return instance;
    }
}
