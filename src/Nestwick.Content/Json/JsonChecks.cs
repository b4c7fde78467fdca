namespace Nestwick.Content.Json;

/// <summary>Readings of a field that also check that the value makes sense.</summary>
internal static class JsonChecks
{
    /// <summary>The path inside the content folder of the picture that the field names among those of one folder.</summary>
    public static string Picture(this JsonField field, string contentFolder, string pictures)
    {
        var path = $"{pictures}/{field.Text()}.svg";
        if (field.IsText && !File.Exists(Path.Combine(contentFolder, path)))
        {
            field.Fault($"there is no picture {path}");
        }

        return path;
    }

    public static int AtLeast(this JsonField field, int least)
    {
        var value = field.Int();
        field.Expect(!field.IsNumber || value >= least, $"{least} or more");
        return value;
    }

    /// <summary>A number in a range. One outside it is reported and clamped, so that reading can go on.</summary>
    public static float Between(this JsonField field, float least, float most, float? fallback = null)
    {
        var value = field.Number(fallback);
        field.Expect(!field.IsNumber || (value >= least && value <= most), FormattableString.Invariant($"{least} to {most}"));
        return Math.Clamp(value, least, most);
    }
}
