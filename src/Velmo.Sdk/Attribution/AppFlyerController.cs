using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>The service that starts install attribution, and passes what it learns of the install on to analytics.</summary>
public sealed partial class AppFlyerController : BaseService, IConversionListener
{
    private const string CustomerUserIdKey = "CustomerUserId";
    private const string ConversionLoggedKey = "ConversionLogged";
    private const float StartSeconds = 2;
    private const float AnalyticsSettleSeconds = 3;

    public string devKey = SdkSettings.Current.DevKey;
    public string appID_GP = "";

    /// <summary>The application's ids on other platforms, which this one does not use.</summary>
    public string appID_IOS = "";

    /// <inheritdoc cref="appID_IOS"/>
    public string UWPAppID = "";
    public bool isDebug;

    /// <summary>Conversion data for <see cref="Test1"/>.</summary>
    public string str1 = "";

    /// <summary>Conversion data for <see cref="Test2"/>.</summary>
    public string str2 = "";

    /// <summary>The id that all services know the player by. It is made when first asked for, and kept.</summary>
    public static string CustomerUserId
    {
        get => DamagedValues.Holds<string>(CustomerUserIdKey)
            ? Prefs.GetString(CustomerUserIdKey)
            : CustomerUserId = Util.generatePyxaUserID();
        set => Prefs.SetString(CustomerUserIdKey, value);
    }

    /// <summary>Whether this installation has sent its conversion data to analytics.</summary>
    public static bool ConversionLogged
    {
        get => DamagedValues.GetInt(ConversionLoggedKey) == 1;
        set => Prefs.SetInt(ConversionLoggedKey, value ? 1 : 0);
    }

    /// <inheritdoc cref="ConversionLogged"/>
    public static bool Firebase
    {
        get => ConversionLogged;
        set => ConversionLogged = value;
    }

    public static bool getConversionData => true;

    private static IAttribution Service => Backends.Attribution;

    /// <summary>The attribution service's own id for this device.</summary>
    public static string GetUserId() => Service.DeviceId;

    public override void Register()
    {
        base.Register();
        Service.SetCustomerUserId(CustomerUserId);
        Service.SetDebug(isDebug);
        Service.Initialize(devKey.RemoveWhiteSpace(), appID_GP.RemoveWhiteSpace(), this);
        StartWithConsent();
        StartRoutine(BecomeInitialized());
        StartRoutine(OnceAnalyticsHasSettled(() =>
        {
            Backends.Analytics.SetUserId(CustomerUserId);
            Backends.CrashReports.SetUserId(CustomerUserId);
        }));
    }

    public void SendEvent(string name, Dictionary<string, string?>? values = null) => Service.SendEvent(name, values ?? []);

    public void ReloadGdprConsent()
    {
        Service.Stop();
        StartWithConsent();
    }

    public void Test1() => onConversionDataSuccess(str1);

    public void Test2() => onConversionDataSuccess(str2);

    public void onConversionDataSuccess(string conversionData)
    {
        Acknowledge("didReceiveConversionData", conversionData);
        Log.Info("brenik first conversionData: " + conversionData);
        StartRoutine(OnceAnalyticsHasSettled(() => ReportConversion(conversionData)));
    }

    public void onConversionDataFail(string error) => Service.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Acknowledge("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Service.Log("onAppOpenAttributionFailure", error);

    // Parsed only so that the service complains of a malformed report when it arrives.
    private static void Acknowledge(string name, string report)
    {
        Service.Log(name, report);
        Service.ParseReport(report);
    }

    private static void StartWithConsent()
    {
        Service.SetConsent(new AttributionConsent(IsSubjectToGdpr: true, DataUsage: true, AdPersonalization: true));
        Service.Start();
    }

    private static IEnumerable<Wait> OnceAnalyticsHasSettled(Action action)
    {
        yield return Wait.Until(() => VelmoAnalyticTracker.FirebaseReady);
        yield return Wait.Seconds(AnalyticsSettleSeconds);
        action();
    }

    private IEnumerable<Wait> BecomeInitialized()
    {
        yield return Wait.Seconds(StartSeconds);
        Initialized = true;
    }

    /// <summary>Makes customer user ids.</summary>
    public static class Util
    {
        public const string AUTO_ID_ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        public const int AUTO_ID_LENGTH = 24;

        public static string generatePyxaUserID() => $"{(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds}-{_AutoId()}";

        public static string _AutoId() =>
            string.Concat(
                Enumerable.Range(0, AUTO_ID_LENGTH).Select(_ => AUTO_ID_ALPHABET[Chance.Range(0, AUTO_ID_ALPHABET.Length)]));
    }
}
