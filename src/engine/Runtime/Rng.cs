namespace Marrowick.Engine;

/// <summary>The current stage's random draws.</summary>
public static class Rng
{
    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if there is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Stage.Current.Random.NextSingle());

    /// <summary>True that many times in a hundred.</summary>
    public static bool Percent(int times) => Range(0, 100) < times;

    /// <summary>True with a probability from 0 to 1.</summary>
    public static bool Chance(float probability) => Stage.Current.Random.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
