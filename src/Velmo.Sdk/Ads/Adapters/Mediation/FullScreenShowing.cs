using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// One showing of a full-screen ad, as its reports have told of it so far. A mediation service may repeat its reports, or
/// send them late, so the showing keeps what has happened to it once: its end, and the payment for it.
/// </summary>
/// <param name="placement">What the ad was shown for, which its payment is booked on however late it comes.</param>
/// <param name="network">The network that supplied the ad shown, which its payment is booked on however late it comes.</param>
internal sealed class FullScreenShowing(string? placement, string network)
{
    public string? Placement => placement;

    public string Network => network;

    public bool HasEnded { get; private set; }

    public bool IsPaidFor { get; private set; }

    /// <summary>An ad that failed to display was never seen, and no network pays for it.</summary>
    public bool HasFailedToDisplay { get; private set; }

    /// <summary>Whether a payment may still be for this showing, however late it comes.</summary>
    public bool IsOwed => !IsPaidFor && !HasFailedToDisplay;

    /// <param name="how">Hidden or failed to display; nothing when the showing was given up on.</param>
    public void End(AdEvent? how)
    {
        HasEnded = true;
        HasFailedToDisplay = how == AdEvent.DisplayFailed;
    }

    public void TakePayment() => IsPaidFor = true;
}
