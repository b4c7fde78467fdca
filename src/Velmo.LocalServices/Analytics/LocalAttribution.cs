/*
 * Stands in for an attribution service by logging what the game reports and by answering with a
 * conversion of its own. Initialize, SetConsent and SetCustomerUserId only store values; Start
 * logs them and then tells the listener about the install. Initialize therefore has to come before
 * Start, or the app id is empty and no listener hears the conversion. Stop silences events,
 * revenue and promotions until the next Start.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>
/// Attribution that writes to the event log. An install is organic unless the setting <c>conversionData</c> says otherwise.
/// </summary>
public sealed class LocalAttribution : IAttribution
{
    private readonly EventLog log = new("attribution");
    private IConversionListener? listener;
    /// <summary>
    /// Null until SetConsent is called; the start line then carries null for both consent members.
    /// </summary>
    private AttributionConsent? consent;
    private string customerUserId = "";
    private string appId = "";
    private bool debug;
    private bool stopped;

    public string DeviceId => LocalIds.Kept("attribution_device");

    /// <summary>
    /// Only Start reads the id, so one that is set later reaches the log at the next Start.
    /// </summary>
    public void SetCustomerUserId(string id) => customerUserId = id;

    public void SetDebug(bool enabled) => debug = enabled;

    // The developer key proves who is calling to a server. There is none here, and a key does not belong in a log.
    public void Initialize(string developerKey, string appId, IConversionListener listener) =>
        (this.appId, this.listener) = (appId, listener);

    public void SetConsent(AttributionConsent consent) => this.consent = consent;

    public void Start()
    {
        stopped = false;
        log.Record(
            "start",
            ("appId", appId),
            ("deviceId", DeviceId),
            ("customerUserId", customerUserId),
            ("dataUsage", consent?.DataUsage),
            ("adPersonalization", consent?.AdPersonalization));
        // Not awaited: Start returns before the listener is called. Each Start reports the
        // conversion again, and a Stop in between doesn't hold it back.
        ReportConversion().Forget();
    }

    public void Stop() => stopped = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> values)
    {
        if (!stopped)
        {
            log.Event(name, Members(values));
        }
    }

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string?> extras) => Record(
        "adRevenue",
        extras,
        ("monetizationNetwork", revenue.MonetizationNetwork),
        ("mediationNetwork", revenue.MediationNetwork),
        ("currency", revenue.Currency),
        ("revenue", revenue.Revenue));

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string?> values)
    {
        // Only the log line depends on stopped; the store opens either way.
        Record("promotionClick", values, ("appId", appId), ("campaign", campaign));
        Sdk.SdkLinks.OpenStore(appId);
    }

    public void RecordCrossPromotionImpression(string appId, string campaign, IReadOnlyDictionary<string, string?> values) =>
        Record("promotionImpression", values, ("appId", appId), ("campaign", campaign));

    public IReadOnlyDictionary<string, string> ParseReport(string text)
    {
        try
        {
            // Values are flattened to text: 5 becomes "5", and a nested object becomes its JSON.
            // Malformed text yields an empty dictionary below, so callers needn't catch a parse
            // failure.
            return JsonText.ParseObject(text).Properties().ToDictionary(field => field.Name, field => field.Value.ToString());
        }
        catch (JsonException damage)
        {
            Engine.Log.Warning($"An attribution report is malformed: {damage.Message}");
            return new Dictionary<string, string>();
        }
    }

    public void Log(string name, string text)
    {
        // Depends on debug alone, so these lines are still written after Stop.
        if (debug)
        {
            log.Record("log", (name, text));
        }
    }

    private static IEnumerable<(string, object?)> Members(IReadOnlyDictionary<string, string?> values) =>
        values.Select(entry => (entry.Key, (object?)entry.Value));

    private void Record(string kind, IReadOnlyDictionary<string, string?> extras, params (string, object?)[] members)
    {
        if (!stopped)
        {
            // The fixed members come first. An extra with the same name doesn't replace one; the
            // name is written twice.
            log.Record(kind, [.. members, .. Members(extras)]);
        }
    }

    private async Task ReportConversion()
    {
        await Wait.NextFrame;
        // The shape of the setting picks the callback. An object such as {"af_status":"Organic"}
        // is a success and is passed on as compact JSON; anything else, such as the text
        // "timeout", is a failure with that text as its message.
        switch (App.Settings.Get<JToken>("conversionData", new JObject { ["af_status"] = "Organic" }))
        {
            case JObject conversion:
                listener?.onConversionDataSuccess(conversion.ToString(Formatting.None));
                break;
            case var other:
                listener?.onConversionDataFail(other.ToString());
                break;
        }
    }
}
