namespace BrelmotFramework.Network;

/// <summary>What to do after a request. Exactly one of the two is called, if it is set.</summary>
public sealed class RequestResultCallback
{
    public Action? OnSuccess { get; set; }

    public Action? OnFailed { get; set; }
}

/// <inheritdoc cref="RequestResultCallback"/>
public sealed class RequestResultCallback<T>
{
    public Action<T>? OnSuccess { get; set; }

    public Action<T>? OnFailed { get; set; }
}
