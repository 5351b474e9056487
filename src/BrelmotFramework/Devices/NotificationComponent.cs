namespace BrelmotFramework.Devices;

/// <summary>Where a phone's notifications would be scheduled. The game sends none.</summary>
public sealed class NotificationComponent : BrelmotFrameworkComponent
{
    public void ClearNotifications() { }

    public void NotificationMessage(string title, string message, DateTime time, bool repeats) { }
}
