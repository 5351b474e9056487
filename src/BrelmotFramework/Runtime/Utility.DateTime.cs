namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    /// <summary>A calendar time in plain fields. All zeros stand for the earliest time there is.</summary>
    public record struct DateTime(int Year, int Month, int Day, int Hour, int Minute, int Second, int Millisecond)
    {
        public static implicit operator System.DateTime(DateTime t) =>
            t == default(DateTime)
                ? System.DateTime.MinValue
                : new System.DateTime(t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second, t.Millisecond);

        public static explicit operator DateTime(System.DateTime t) =>
            new(t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second, t.Millisecond);
    }
}
