using System.Globalization;

namespace Nestwick.Playtest;

/// <summary>
/// What the ads paid, against what was booked: a full-screen showing is booked once at most, with one
/// <c>paid_ad_impression</c>, one <c>ad_impression</c> and one attribution record, and only as the network reports its
/// revenue; a showing whose revenue the network reported is booked, however its reports came; and the saved lifetime ad
/// value is what the attribution records add up to.
/// </summary>
internal sealed class AdRevenueAccount
{
    // The saved name that dashboards know the lifetime value by.
    private const string LifetimeKey = "qz_ltv_iaa";

    /// <summary>
    /// A float adds up with errors of its own, far below this; an ad here pays a hundred times as much, and the analytics
    /// user property moves in steps of it.
    /// </summary>
    private const double LargestDrift = 0.0001;

    private static readonly string[] FullScreenFormats = ["interstitial", "rewarded", "app_open"];

    // The attribution record is the one booking that doesn't wait for analytics to be ready.
    private const string Record = "attribution record";

    private readonly Dictionary<(int Launch, int Showing, string Kind), int> bookings = [];
    private readonly HashSet<(int Launch, int Showing)> paid = [];
    private double total;

    /// <param name="launch">Counted from 1 in the run.</param>
    /// <param name="showing">The full-screen showing whose revenue the network has just reported, if any.</param>
    public void Book(LoggedLine line, int launch, int? showing)
    {
        var (kind, format) = line switch
        {
            { Service: "analytics", Name: "paid_ad_impression" or "ad_impression" } => (line.Name, line.Text("ad_format")),
            { Service: "attribution", Name: "adRevenue" } => (Record, line.Text("ad_type")),
            _ => (null, ""),
        };
        if (kind is null)
        {
            return;
        }

        total += line.Service == "attribution" ? line.Number("revenue") : 0;
        if (!FullScreenFormats.Contains(format))
        {
            return;
        }

        if (showing is not { } number)
        {
            throw new PlaytestFailure(
                $"ad revenue: a {kind} of an ad of the format {format} was booked, and no showing had paid");
        }

        var key = (launch, number, kind);
        var times = bookings[key] = bookings.GetValueOrDefault(key) + 1;
        PlaytestFailure.Unless(
            times == 1,
            $"ad revenue: showing {number} of launch {launch}, of the format {format}, was booked {times} times as {kind}");
    }

    /// <summary>Notes that the network has reported the revenue of a full-screen showing, which must then be booked.</summary>
    public void Paid(int launch, int showing) => paid.Add((launch, showing));

    public void Balance()
    {
        // A report is booked, or refused, while it is heard, and its lines are booked before this runs.
        foreach (var (launch, showing) in paid)
        {
            PlaytestFailure.Unless(
                bookings.ContainsKey((launch, showing, Record)),
                $"ad revenue: the network reported the revenue of showing {showing} of launch {launch}, and it was never booked");
        }

        var saved = Prefs.GetFloat(LifetimeKey);
        PlaytestFailure.Unless(
            Math.Abs(saved - total) <= LargestDrift,
            $"ad revenue: {LifetimeKey} is {saved.ToString(CultureInfo.InvariantCulture)}, and what was booked adds up to "
            + total.ToString(CultureInfo.InvariantCulture));
    }
}
