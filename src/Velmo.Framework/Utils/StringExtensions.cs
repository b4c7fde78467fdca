/// <summary>Wraps texts in rich-text tags.</summary>
public static class StringExtensions
{
    // Readers of the log rely on this spelling of the tag.
    public static string Color(this string text, string color) => $"<eColor={color}>{text}</eColor>";

    public static string Size(this string text, int size) => FormattableString.Invariant($"<size={size}>{text}</size>");

    public static string Bold(this string text) => $"<b>{text}</b>";

    public static string Italic(this string text) => $"<i>{text}</i>";
}
