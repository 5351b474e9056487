using System.Numerics;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    public static class Math
    {
        /// <summary>Clamps without complaint about crossed bounds: the minimum is tested first.</summary>
        public static T MinMaxControl<T>(T value, T min, T max)
            where T : INumber<T> =>
            value < min ? min
            : value > max ? max
            : value;

        /// <summary>Sorts ascending in place and returns the same array.</summary>
        public static int[] BubbleSort(int[] arr)
        {
            Array.Sort(arr);
            return arr;
        }

        /// <summary>Degrees from the up direction, counter-clockwise, from 0 up to 360.</summary>
        public static float Vector2ToAngle(Vector2 v) => (float.RadiansToDegrees(MathF.Atan2(v.Y, v.X)) + 270) % 360;
    }
}
