namespace Velmo.Sdk.Ports;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    /// <summary>The service's own id for this device.</summary>
    string DeviceId { get; }

    void SetCustomerUserId(string id);

    void SetDebug(bool enabled);

    void Initialize(string developerKey, string appId, IConversionListener listener);

    void SetConsent(AttributionConsent consent);

    /// <summary>Starts a session, after which the install's conversion data is reported.</summary>
    void Start();

    void Stop();

    void SendEvent(string name, IReadOnlyDictionary<string, string?> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string?> extras);

    /// <summary>Attributes a click on a promoted application and opens its store page.</summary>
    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string?> values);

    void RecordCrossPromotionImpression(string appId, string campaign, IReadOnlyDictionary<string, string?> values);

    /// <summary>The fields of a report that a listener got. One that is no JSON object has none, and is logged.</summary>
    IReadOnlyDictionary<string, string> ParseReport(string text);

    /// <summary>Writes to the service's own log.</summary>
    void Log(string name, string text);
}

/// <summary>Hears where the install, or this opening of the application, came from.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>What the player has agreed to.</summary>
public sealed record AttributionConsent(bool IsSubjectToGdpr, bool DataUsage, bool AdPersonalization);

/// <summary>What one ad impression paid.</summary>
/// <param name="MediationNetwork">The attribution service's code for the mediation platform.</param>
public sealed record AdRevenue(string MonetizationNetwork, int MediationNetwork, string Currency, double Revenue);
