using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// What an ad can earn: a finite amount of 0 or more that a float holds, since the lifetime value is saved as one. Anything
/// else that a network reports is its fault, and is sent nowhere and counted nowhere, so that one bad report can neither
/// lower the lifetime value nor spoil it for good.
/// </summary>
internal static class EarnableRevenue
{
    // A network that is wrong once is wrong at every impression: the first report of each kind is enough for the log.
    private static readonly PerLaunch<HashSet<Fault>> Logged = new(() => []);

    private enum Fault
    {
        None,
        Negative,
        NotANumber,
        Infinite,
        BeyondAFloat,
    }

    /// <summary>Whether an ad can have earned the amount. The first of each kind that no ad can earn is logged.</summary>
    /// <param name="source">What the amount is for, such as "a banner from vungle".</param>
    public static bool Admits(double revenue, string source)
    {
        var fault = FaultOf(revenue);
        if (fault != Fault.None && Logged.Value.Add(fault))
        {
            Log.Warning(
                $"A revenue of {revenue.ToInvariant()} for {source} is sent nowhere and not counted: it is {Describe(fault)}, "
                + "and no ad can earn that. Later ones like it are dropped without a word.");
        }

        return fault == Fault.None;
    }

    /// <summary>Whether earned revenue can add up to the amount. Unlike <see cref="Admits"/>, this logs nothing.</summary>
    public static bool IsSound(double amount) => FaultOf(amount) == Fault.None;

    private static Fault FaultOf(double amount) => amount switch
    {
        double.NaN => Fault.NotANumber,
        < 0 => Fault.Negative,
        double.PositiveInfinity => Fault.Infinite,
        _ when float.IsInfinity((float)amount) => Fault.BeyondAFloat,
        _ => Fault.None,
    };

    private static string Describe(Fault fault) => fault switch
    {
        Fault.Negative => "less than nothing",
        Fault.NotANumber => "not a number",
        Fault.Infinite => "infinite",
        _ => "more than the lifetime value can hold",
    };
}
