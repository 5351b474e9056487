namespace BrelmotGame.Exams;

/// <summary>Whether an order is open, delivered or failed.</summary>
public enum OrderStatus
{
    Wait,
    Complete,
    UnComplete,
}
