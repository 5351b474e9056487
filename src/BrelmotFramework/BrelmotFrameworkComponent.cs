using BrelmotFramework.Registry;

namespace BrelmotFramework;

/// <summary>A service. It registers itself when it is created and lives as long as the game.</summary>
public abstract class BrelmotFrameworkComponent : Component
{
    /// <summary>Called once at start-up, when the language is loaded and the stored settings are applied.</summary>
    public virtual void Launcher() { }

    /// <summary>An override calls this first.</summary>
    protected override void Awake() => Game.RegisterComponent(this);
}
