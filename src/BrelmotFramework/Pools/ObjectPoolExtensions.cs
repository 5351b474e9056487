using BrelmotFramework.Registry;

namespace BrelmotFramework.Pools;

public static class ObjectPoolExtensions
{
    /// <summary>A pool of widgets, named after the class of the one that they are modelled on.</summary>
    public static IObjectPool<Widget> CreatePool(this Widget template, float autoReleaseTime, int capacity) =>
        Game.Require<ObjectPoolComponent>().CreatePool<Widget>(template.GetType().Name, autoReleaseTime, capacity);
}
