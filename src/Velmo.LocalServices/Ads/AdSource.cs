using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>One format of the local network: how its ads load, and how it reports on them.</summary>
internal abstract class AdSource(LocalAdNetwork network, string format, AdFormatSettings settings) : IAdSource
{
    private const string NetworkName = "House";

    private AdReport? lastReport;

    public event Action<AdReport>? Reported;

    protected LocalAdNetwork Network => network;

    /// <summary>Why a loaded ad can't be displayed, if the settings say so.</summary>
    protected string? DisplayFault => settings.FailsToDisplay ? "The settings make this format fail to display" : null;

    private Wait LoadTime => Wait.RealSeconds(network.Settings.LoadSeconds);

    private string? LoadFault =>
        !network.HasStarted ? "The network has not started"
        : settings.FailsToLoad ? "The settings make this format fail to load"
        : network.Cards.IsEmpty ? "No fill"
        : null;

    public string Describe() =>
        $"<b>{format}</b>  " + (lastReport is { } last ? $"{last.AdUnitId}: {last.Event} {last.Message}" : "not requested");

    /// <param name="loaded">Runs before the report goes out, so that a listener finds the ad ready.</param>
    protected Routine StartLoad(string adUnitId, Action loaded) => LocalAdNetwork.When(LoadTime, () =>
    {
        if (LoadFault is { } fault)
        {
            Report(AdEvent.LoadFailed, adUnitId, fault);
        }
        else
        {
            loaded();
            Report(AdEvent.Loaded, adUnitId);
        }
    });

    // Guarded, since a listener that fails must not keep an ad from opening or closing.
    protected void Report(AdEvent happened, string adUnitId, string message = "")
    {
        lastReport = new AdReport(happened, adUnitId, format, NetworkName)
        {
            Revenue = settings.Revenue,
            Precision = "exact",
            Message = message,
        };
        Guard.Run(Reported, lastReport);
    }
}
