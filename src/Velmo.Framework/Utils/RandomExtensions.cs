/// <summary>Random numbers and picks, drawn from the launch's source.</summary>
public static class RandomExtensions
{
    /// <summary>Both bounds are included.</summary>
    public static int Rand(this int min, int max) =>
        max < int.MaxValue ? Chance.Range(min, max + 1) : (int)Chance.Range(min, (long)max + 1);

    public static float Rand(this float min, float max) => Chance.Range(min, max);

    public static T Rand<T>(this T[] array) => Chance.Pick(array);

    /// <summary>An element other than <paramref name="current"/>; that value itself when there is no other.</summary>
    public static T Rand<T>(this IList<T> list, T current)
    {
        if (list.Count == 0)
        {
            Log.Error(" IList is empty ".Color("red"));
            throw new ArgumentOutOfRangeException(nameof(list), "There is nothing to pick from.");
        }

        var others = list.Where(element => !EqualityComparer<T>.Default.Equals(element, current)).ToArray();
        return others.Length == 0 ? current : others.Rand();
    }
}
