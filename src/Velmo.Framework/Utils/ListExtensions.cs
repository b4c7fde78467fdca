/// <summary>Fills arrays and shuffles lists, in place.</summary>
public static class ListExtensions
{
    public static void Fill<T>(this T[] array, T value) => Array.Fill(array, value);

    public static void Fill<T>(this T[,] array, T value)
    {
        for (var row = 0; row < array.GetLength(0); row++)
        {
            for (var column = 0; column < array.GetLength(1); column++)
            {
                array[row, column] = value;
            }
        }
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Settles one slot per pass from the end, so three elements take two draws and an empty or
        // single-element list takes none.
        for (var left = list.Count; left > 1; left--)
        {
            // The upper bound is excluded, so index left - 1 can be drawn and its element stay
            // put, which an even shuffle needs.
            var drawn = Chance.Range(0, left);
            (list[drawn], list[left - 1]) = (list[left - 1], list[drawn]);
        }
    }
}
