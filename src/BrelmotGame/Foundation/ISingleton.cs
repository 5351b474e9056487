namespace BrelmotGame.Foundation;

public interface ISingleton
{
    /// <summary>Called once after construction; not for an object that was installed from a save.</summary>
    void OnSingletonInit();
}
