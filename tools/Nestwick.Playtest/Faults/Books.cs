using Velmo.LocalServices;
using Velmo.Sdk;
using Velmo.Sdk.Ports;

namespace Nestwick.Playtest;

/// <summary>
/// The books that the game keeps in <c>events.jsonl</c>, held after every frame against what the player saw and what the
/// ad network showed: the coins, the ends of levels and the ads' revenue. They are read from the file, as a dashboard
/// would, and not from the game's insides.
/// </summary>
internal sealed class Books(string dataFolder)
{
    private readonly EventFeed feed = new(dataFolder);
    private readonly CoinAccount coins = new();
    private readonly LevelEndAccount levelEnds = new();
    private readonly AdRevenueAccount revenue = new();

    /// <summary>
    /// The lines read since the last check, each with the launch and the showing whose revenue was being reported as it was
    /// read: they are booked once the frame has ended, against what it ended on.
    /// </summary>
    private readonly List<(LoggedLine Line, int Launch, int? Showing)> unread = [];

    private Launch? launch;
    private int launches;

    public void Check()
    {
        Listen();
        Read(launches, showing: null);
        coins.See(Sight.Record?.coin);
        levelEnds.See(Sight.Level);
        foreach (var (line, launched, showing) in unread)
        {
            revenue.Book(line, launched, showing);
            coins.Book(line);
            levelEnds.Book(line);
        }

        unread.Clear();

        // Events posted before analytics is ready wait in the launch, and are logged once it is.
        if (VelmoTrackingHelper.NotReadyQueues.Count > 0)
        {
            return;
        }

        coins.Balance();
        levelEnds.Balance(isPlayerBack: Sight.Record is not null);
        revenue.Balance();
    }

    // Each launch has a network of its own. What a report of revenue books is logged while it is heard, so it is read at once.
    private void Listen()
    {
        if (launch == Launch.Current)
        {
            return;
        }

        launch = Launch.Current;
        launches++;
        if (Backends.Get<IAdMediation>() is LocalAdNetwork network)
        {
            var reported = launches;
            network.RevenueReported += showing =>
            {
                Read(reported, showing);
                revenue.Paid(reported, showing);
            };
        }
    }

    private void Read(int launch, int? showing) => unread.AddRange(feed.ReadNew().Select(line => (line, launch, showing)));
}
