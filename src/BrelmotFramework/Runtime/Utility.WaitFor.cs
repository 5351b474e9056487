/*
 * Keeps one ready Wait for each common delay, so that routines can yield it without creating a new
 * one. The fields are set once for the whole program.
 */
namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    /// <summary>The common waits. Seconds are game time, and stand still while the game is paused.</summary>
    public static class WaitFor
    {
        public static readonly Wait EndOfFrame = Wait.Frame;
        public static readonly Wait Second_0_1 = Wait.Seconds(0.1f);
        /// <summary>
        /// The digits after the leading zero are decimals, so this is 0.15 seconds, while
        /// Second_1_5 is 1.5.
        /// </summary>
        public static readonly Wait Second_0_1_5 = Wait.Seconds(0.15f);
        public static readonly Wait Second_0_2 = Wait.Seconds(0.2f);
        public static readonly Wait Second_0_4 = Wait.Seconds(0.4f);
        public static readonly Wait Second_0_5 = Wait.Seconds(0.5f);
        public static readonly Wait Second_0_8 = Wait.Seconds(0.8f);
        public static readonly Wait Second_1 = Wait.Seconds(1);
        public static readonly Wait Second_1_5 = Wait.Seconds(1.5f);
        public static readonly Wait Second_2 = Wait.Seconds(2);
        public static readonly Wait Second_10 = Wait.Seconds(10);
        public static readonly Wait Second_60 = Wait.Seconds(60);
        /// <summary>
        /// Counts real seconds, unlike the fields above.
        /// </summary>
        public static readonly Wait RealtimeSecond_0_0_3 = Wait.RealSeconds(0.03f);
    }
}
