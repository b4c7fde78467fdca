namespace Velmo.Sdk;

/// <summary>
/// One showing of a full-screen ad, as its reports have told of it so far. A mediation service may repeat its reports, or
/// send them late, so the showing keeps what has happened to it once: its end, and the payment for it.
/// </summary>
internal sealed class FullScreenShowing
{
    public bool HasEnded { get; private set; }

    public bool IsPaidFor { get; private set; }

    public void End() => HasEnded = true;

    /// <summary>Takes a payment for the showing.</summary>
    /// <returns>Whether it is the first: one showing is paid for once.</returns>
    public bool TakePayment()
    {
        var isFirst = !IsPaidFor;
        IsPaidFor = true;
        return isFirst;
    }
}
