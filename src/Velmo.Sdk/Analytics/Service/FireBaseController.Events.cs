/*
 * Passes events, user properties and revenue straight to the analytics back-end. The event methods
 * build their parameters and end in Send, which lets PassesGate decide by the dependency status;
 * SetUserProperty and LogFirebaseRevenue ask the gate themselves. A refused call logs an error
 * with the clock time and returns normally, so the caller gets no sign that the event was lost.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

// Direct operations. While the back-end is not available they are dropped, never queued.
public partial class FireBaseController
{
    private const string NotReady = "Firebase Not ready to log event";
    /// <summary>
    /// PassesGate appends the clock time without a separator, so at time 12.5 this text ends in
    /// "event 12.5" and the plain one in "event12.5".
    /// </summary>
    private const string NotReadySpaced = NotReady + " ";

    public CustomGetTrackingScript? customTrackingScript;

    /// <summary>
    /// Crash lines and exceptions do not pass the gate, so they are handed on whatever the
    /// dependency status is.
    /// </summary>
    public static void LogCrash(string line) => Backends.CrashReports.Log(line);

    public static void LogCrashException(Exception exception) => Backends.CrashReports.LogException(exception);

    public void LogEvent(EventNameEnum name) => LogEvent(name.ToString());

    public void LogEvent(string name) => Send(name, [], NotReadySpaced);

    public void LogEventName(string name) => Send(name, []);

    public void LogEvent(string name, string parameter, string? value) => Send(name, [new(parameter, value)], NotReadySpaced);

    public void LogEvent(string name, string parameter, int value) => Send(name, [new(parameter, value)]);

    public void LogEvent(string name, string parameter, float value) => Send(name, [new(parameter, value)]);

    public void LogEvent(string name, params EventParameter[] parameters) => Send(name, parameters);

    /// <summary>
    /// ToList makes this call bind to the generic List overload, which unwraps each Param.
    /// </summary>
    public void LogEvent(EventNameEnum name, global::LogParameter[] parameters) => LogEvent(name.ToString(), parameters.ToList());

    /// <summary>
    /// Select is lazy and Send asks the gate first, so a refused event never reads its Param
    /// values.
    /// </summary>
    public void LogEvent<T>(string name, List<T> parameters)
        where T : LogParameterBase => Send(name, parameters.Select(parameter => parameter.Param));

    /// <summary>The one form that is dropped without an error.</summary>
    public void LogEvent(string name, global::LogParameter parameter)
    {
        // Asked here first because the gate inside Send would log the refusal as an error.
        if (DependencyStatusAvailable)
        {
            Send(name, [parameter.Param]);
        }
    }

    public void SetUserProperty(string name, string? value)
    {
        if (PassesGate())
        {
            Backends.Analytics.SetUserProperty(name, value);
        }
    }

    public void SetUserLevel(int level, string mode)
    {
        (UserPropertyLevel, UserPropertyMode) = (level, mode);
        // Level and mode are already saved by now, so they are kept even if the gate drops this
        // post. Only the level becomes a user property.
        SetUserProperty(nameof(UserPropertyName.level), level.ToInvariant());
    }

    public void SetScreenView(string screenName, string screenClass) =>
        Send(nameof(EventNameEnum.screen_view), [new("screen_name", screenName), new("screen_class", screenClass)]);

    public void EventEarnVirtualCurrency(string currency, int amount, string placement) =>
        Send(nameof(EventNameEnum.earn_virtual_currency), Transfer(amount, currency, placement));

    /// <summary>
    /// Here the amount comes before the currency, while EventEarnVirtualCurrency takes the currency
    /// first. Item, currency and placement are all strings, so swapping them compiles unnoticed.
    /// </summary>
    public void EventSpendVirtualCurrency(string itemName, int amount, string currency, string placement) =>
        Send(
            nameof(EventNameEnum.spend_virtual_currency), [new("item_name", itemName), .. Transfer(amount, currency, placement)]);

    public void EventLevelUp(string character, int level) =>
        Send(nameof(EventNameEnum.level_up), [new("character", character), new("level", level)]);

    /// <summary>Reports revenue to analytics alone, under the placement last requested for the ad type.</summary>
    public void LogFirebaseRevenue(
        AdsPlatform platform, string network, double revenue, string precision, string adType, string currency)
    {
        // Compares with the exact member names of AdTypeLog, case included. An app_open ad shares
        // the interstitial placement, a banner has a fixed one, and an unknown type is still
        // reported, with an empty placement.
        var placement = adType switch
        {
            nameof(AdTypeLog.interstitial) or nameof(AdTypeLog.app_open) => VelmoAnalyticTracker.InterstitialLogName,
            nameof(AdTypeLog.rewarded) => VelmoAnalyticTracker.RewardedLogPlacement,
            nameof(AdTypeLog.banner) => "banner",
            _ => "",
        };
        // Passing this gate is not enough: the tracker also returns without sending until its own
        // FirebaseReady is set, or when the amount cannot be earned.
        if (PassesGate())
        {
            VelmoAnalyticTracker.LogFirebaseRevenue(
                platform, network, revenue, precision, adType, FirebaseInstanceId, placement, currency);
        }
    }

    /// <summary>
    /// The logs come back unchanged when no script is set, and also when the script returns null.
    /// </summary>
    public IEnumerable<global::LogParameter> GetAdmobParameter(
        int step, IEnumerable<global::LogParameter> logs, AdTypeLog adType) =>
        customTrackingScript?.GetAdmobLog(step, logs, adType) ?? logs;

    private static EventParameter[] Transfer(int amount, string currency, string placement) =>
        [new("value", amount), new("virtual_currency_name", currency), new("placement", placement)];

    private static void Send(string name, IEnumerable<EventParameter> parameters, string refusal = NotReady)
    {
        if (PassesGate(refusal))
        {
            Backends.Analytics.LogEvent(name, parameters);
        }
    }

    private static bool PassesGate(string refusal = NotReady)
    {
        if (!DependencyStatusAvailable)
        {
            Log.Error(refusal + Clock.Time.ToInvariant());
        }

        return DependencyStatusAvailable;
    }
}
