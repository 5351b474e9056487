namespace BrelmotFramework.Devices;

/// <summary>The kinds of tap that a press can ask for.</summary>
public enum IOSFeedback
{
    Success,
    Error,
    SelectionChanged,
    Light,
    Medium,
    Heavy,
}
