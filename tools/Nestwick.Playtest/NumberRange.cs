using System.CommandLine;
using System.Globalization;

namespace Nestwick.Playtest;

/// <summary>The numbers from one to another, as written on the command line: "3-7", or just "3".</summary>
internal readonly record struct NumberRange(int First, int Last)
{
    public int Count => Last - First + 1;

    public IEnumerable<int> All => Enumerable.Range(First, Count);

    /// <param name="unless">What it is when it isn't given; without one, it has to be.</param>
    public static Option<NumberRange> Option(string name, string description, NumberRange? unless = null)
    {
        var option = new Option<NumberRange>(name)
        {
            Description = description,
            HelpName = "A-B",
            Required = unless is null,
            CustomParser = argument =>
            {
                if (argument.Tokens[0].Value.Split('-').Select(Parse).ToArray() is { Length: 1 or 2 } ends
                    && (ends[0], ends[^1]) is ({ } first, { } last)
                    && first <= last)
                {
                    return new NumberRange(first, last);
                }

                argument.AddError($"{name} wants a range such as 1-30.");
                return default;
            },
        };
        if (unless is { } range)
        {
            option.DefaultValueFactory = _ => range;
        }

        return option;
    }

    private static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
