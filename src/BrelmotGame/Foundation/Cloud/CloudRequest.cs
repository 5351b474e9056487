using BrelmotFramework.Network;

namespace BrelmotGame.Foundation.Cloud;

internal static class CloudRequest
{
    private const float TimeoutSeconds = 20;

    /// <summary>Shows the waiting indicator, and gives the callbacks for a request that end it.</summary>
    public static RequestResultCallback<T> Waiting<T>(Action<T> succeeded, Action? failed = null)
    {
        Game.Toast.StartWaiting(TimeoutSeconds);
        return new RequestResultCallback<T>
        {
            OnSuccess = result =>
            {
                Game.Toast.StopWaiting();
                succeeded(result);
            },
            OnFailed = _ =>
            {
                Game.Toast.StopWaiting();
                failed?.Invoke();
            },
        };
    }
}
