using Newtonsoft.Json;
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

// What analytics is told of the install: one event per installation, and user properties whenever they change.
public sealed partial class AppFlyerController
{
    private const string LastMirroredKey = "last_conversation_set_user_property";

    private static readonly string[] MainFields =
    [
        "ad_network", "af_ad", "af_ad_format", "af_ad_id", "af_ad_type", "af_adset_id", "af_adset", "af_cpi", "af_status",
        "af_user_id", "campaign", "campaign_id", "campaign_type", "click_time", "install_time", "media_source", "dma",
    ];

    private static readonly string[] SecondaryPrefixes =
        ["af_sub", "iscache", "af_r", "is_universal_link", "af_click_lookback", "is_incentivized"];

    // The space after the last name is part of it, and decides which fields reach the dashboards.
    private static readonly string[] MinorFields = ["clickid", "match_type", "is_branded_link", "http_referrer "];

    /// <summary>A conversion field's weight. An event has room for only so many, and the lightest are sent.</summary>
    public static int GetPrior(string name) => name switch
    {
        _ when MainFields.Contains(name) => 0,
        _ when SecondaryPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)) => 1,
        _ when MinorFields.Contains(name) => 2,
        _ => 3,
    };

    private static void MirrorAsUserProperties(DictStringString2 current)
    {
        var last = DictStringString2.Load(LastMirroredKey);
        UIDebugLog.Log("brenik setDict " + current.GetString());
        if (last is not null)
        {
            UIDebugLog.Log("brenik last = " + last.GetString());
        }

        if (current.Count == 0 || current.GetString() == last?.GetString())
        {
            UIDebugLog.Log("brenik no conversation data changed");
            return;
        }

        UIDebugLog.Log("brenik ConversionDataSuccess set user property");
        Backends.Analytics.LogEvent("sdk_tracking", new("data", "af_conversion_data"), new("type", "update"));
        Prefs.SetString(LastMirroredKey, JsonConvert.SerializeObject(current));
        foreach (var (name, value) in current.keys.Zip(current.values))
        {
            Backends.Analytics.SetUserProperty(name, value);
        }
    }

    private void ReportConversion(string text)
    {
        Log.Info("brenik: ConversionDataSuccess" + text);
        if (ConversionData.Read(text) is not { } conversion)
        {
            Log.Error(SceneObject.Name + " obj2 == null");
            return;
        }

        var parameters = conversion.EventParameters();
        Log.Info("brenik: " + string.Join(',', parameters.Select(parameter => parameter.log)));
        if (!ConversionLogged)
        {
            Backends.Analytics.LogEvent("af_conversion_data", parameters.Select(parameter => parameter.Param));
            ConversionLogged = true;
        }

        MirrorAsUserProperties(conversion.UserProperties());
    }

    /// <summary>A field of the conversion data, as an event parameter with its weight.</summary>
    public sealed class Parameter(string name, string value, int order)
    {
        public EventParameter Param { get; } = new(name, value);

        public int order { get; } = order;

        public string log { get; } = $"{name}={value}";
    }
}
