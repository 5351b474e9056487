namespace BrelmotFramework.Runtime;

/// <summary>Small helpers that the whole game shares, a nested class a topic.</summary>
public static partial class Utility
{
    /// <summary>The one source of chance. Seed it and a run repeats.</summary>
    public static class Random
    {
        private const int SequenceLength = 100;
        private const int Percent = 100;

        /// <summary>Percentages drawn once a game year, so that what derives from them holds still. Not saved.</summary>
        public static List<int> Sequence => Stage.Current.Shared<State>().Sequence;

        private static System.Random Generator => Stage.Current.Shared<State>().Generator;

        public static void SetSeed(int seed) => Stage.Current.Shared<State>().Generator = new System.Random(seed);

        public static int GetRandom() => Generator.Next();

        /// <summary>From 0 up to, but without, <paramref name="maxValue"/>.</summary>
        public static int GetRandom(int maxValue) => Generator.Next(maxValue);

        /// <inheritdoc cref="GetRandom(int)"/>
        public static long GetRandom(long maxValue) => (long)(GetRandomDouble() * maxValue);

        /// <summary>Excludes <paramref name="maxValue"/>, unless both bounds are equal.</summary>
        public static int GetRandom(int minValue, int maxValue) => Generator.Next(minValue, maxValue);

        /// <summary>Includes both ends.</summary>
        public static float GetRandom(float minValue, float maxValue) =>
            (float)(minValue + GetRandomDouble() * (maxValue - minValue));

        /// <summary>One declared member of an enumeration.</summary>
        public static T GetRandom<T>()
            where T : struct, Enum => Enum.GetValues<T>().GetRandom();

        /// <summary>Includes both ends.</summary>
        public static int GetRandomInclusive(int minValue, int maxValue) => GetRandom(minValue, maxValue + 1);

        /// <summary>Despite its name this form excludes <paramref name="maxValue"/>; prices are balanced on that.</summary>
        public static long GetRandomInclusive(long minValue, long maxValue) =>
            minValue + GetRandom(maxValue - minValue);

        /// <summary>Takes its bounds in either order and excludes the larger.</summary>
        public static int GetRandomInRange(int value1, int value2) =>
            GetRandom(System.Math.Min(value1, value2), System.Math.Max(value1, value2));

        /// <summary>Takes its bounds in either order and includes both.</summary>
        public static float GetRandomInRange(float value1, float value2) =>
            GetRandom(System.Math.Min(value1, value2), System.Math.Max(value1, value2));

        public static double GetRandomDouble() => Generator.NextDouble();

        public static void GetRandomBytes(byte[] buffer) => Generator.NextBytes(buffer);

        /// <summary>True <paramref name="value"/> times in a hundred.</summary>
        public static bool Probability(int value) => GetRandom(Percent) < value;

        /// <summary>True with the chance <paramref name="value"/>, from 0 to 1. A float comes here too.</summary>
        public static bool Probability(double value) => GetRandomDouble() < value;

        /// <summary>One of the sides or corners that a fill of this method can start from.</summary>
        public static int GetRandomFillOrigin(FillMethod fillMethod) =>
            Enum.IsDefined(fillMethod) ? GetRandom(Filled.OriginCount(fillMethod)) : 0;

        /// <summary>Draws the table of a new game year.</summary>
        public static void RandomSequence()
        {
            Sequence.Clear();
            for (var i = 0; i < SequenceLength; i++)
                Sequence.Add(GetRandom(Percent));
        }

        /// <summary>This year's percentage, 0 to 99, for a stable key such as a good's id.</summary>
        public static int GetSequenceValue(int index)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            if (Sequence.Count == 0)
                RandomSequence();
            return Sequence[index % Sequence.Count];
        }

        /// <summary>Shuffles the first <paramref name="length"/> elements in place.</summary>
        public static void RealRandomArray<T>(T[] array, int length) => Shuffle(array, length);

        public static void RealRandomList<T>(IList<T> list) => Shuffle(list, list.Count);

        /// <summary>A copy in random order.</summary>
        public static List<T> Shuffled<T>(IEnumerable<T> items)
        {
            var copy = items.ToList();
            RealRandomList(copy);
            return copy;
        }

        private static void Shuffle<T>(IList<T> items, int length)
        {
            for (var n = length; n > 1; n--)
            {
                var k = GetRandom(n);
                (items[n - 1], items[k]) = (items[k], items[n - 1]);
            }
        }

        private sealed class State
        {
            public System.Random Generator { get; set; } = new();

            public List<int> Sequence { get; } = new(SequenceLength);
        }
    }
}
