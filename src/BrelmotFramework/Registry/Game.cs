namespace BrelmotFramework.Registry;

/// <summary>The services of the running game, each under its exact type. The game's own code uses its start-up class.</summary>
public static class Game
{
    private static OrderedDictionary<Type, BrelmotFrameworkComponent> BrelmotFrameworkComponentsDic =>
        Stage.Current.Shared<OrderedDictionary<Type, BrelmotFrameworkComponent>>();

    public static T? GetComponent<T>()
        where T : BrelmotFrameworkComponent => (T?)GetComponent(typeof(T));

    public static BrelmotFrameworkComponent? GetComponent(Type type) =>
        BrelmotFrameworkComponentsDic.GetValueOrDefault(type);

    /// <summary>For a service that the caller cannot do without.</summary>
    public static T Require<T>()
        where T : BrelmotFrameworkComponent =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    /// <summary>Runs every service's start-up hook, in the order of registration.</summary>
    public static void OnLauncher()
    {
        foreach (var component in BrelmotFrameworkComponentsDic.Values.ToList())
            component.Launcher();
    }

    internal static void RegisterComponent(BrelmotFrameworkComponent? component)
    {
        if (component is null)
            Log.Error("Game Framework component is invalid.");
        else if (!BrelmotFrameworkComponentsDic.TryAdd(component.GetType(), component))
            Log.Error("Game Framework component type '{0}' is already exist.", component.GetType().FullName);
    }
}
