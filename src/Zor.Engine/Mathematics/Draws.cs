namespace Zor.Engine.Mathematics;

/// <summary>The draws that game rules make from a world's seeded generator.</summary>
public static class Draws
{
    extension(Random random)
    {
        /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
        public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

        public float Range(float min, float max) => min + (max - min) * random.NextSingle();

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        /// <summary>The numbers from 0 up to but not including <paramref name="count"/>, in a random order.</summary>
        public int[] Permutation(int count)
        {
            int[] numbers = [.. Enumerable.Range(0, count)];
            random.Shuffle(numbers);
            return numbers;
        }
    }
}
