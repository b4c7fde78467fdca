using System.Diagnostics;
using System.Net.NetworkInformation;
using Velmo.Engine;

namespace Nestwick.Desktop;

/// <summary>Whether any network is up. Asking the system is slow, so an answer is kept for a moment.</summary>
internal sealed class NetworkWatch
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromSeconds(1);

    private long askedAt;

    public Reachability Reachability
    {
        get
        {
            if (Stopwatch.GetElapsedTime(askedAt) > KeptFor)
            {
                askedAt = Stopwatch.GetTimestamp();
                field = NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
            }

            return field;
        }
    }
}
