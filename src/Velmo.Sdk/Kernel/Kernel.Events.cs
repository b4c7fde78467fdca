/*
 * Sends events at once to Firebase and to the attribution service, through static methods that any
 * code can call. Each call looks its controller up in the kernel's registry by way of Require, so
 * it throws when that service is not registered. The composite methods for interstitials, videos
 * and tutorials build on the simple ones and give both services their own form of the event.
 */
using Velmo.Engine;
using Parameter = global::LogParameter;

namespace Velmo.Sdk;

// Events that go straight to the services, without the typed events' queue.
public partial class Kernel
{
    private static FireBaseController Analytics => Require<FireBaseController>();

    private static AppFlyerController Attribution => Require<AppFlyerController>();

    public static void LogFirebase(EventNameEnum name) => Analytics.LogEvent(name);

    public static void LogFirebase(EventNameEnum name, Parameter[] logs) => Analytics.LogEvent(name, logs);

    public static void LogAppFlyer(EventNameEnumForAf name) => Attribution.SendEvent(name.ToString());

    /// <exception cref="ArgumentException">Two parameters have the same name.</exception>
    public static void LogAppFlyer(EventNameEnumForAf name, Parameter[] logs) =>
        Attribution.SendEvent(name.ToString(), logs.ToDictionary(log => log.stringKey, log => log.ValueText));

    public static void LogInterstitial(string placementName, Parameter[]? logs = null)
    {
        // The shared parameters follow the caller's. The attribution call below turns the list
        // into a dictionary, so the caller's logs must not hold placement, level or mode
        // themselves: a repeated key throws there, after Firebase already has the event.
        Parameter[] parameters =
        [
            .. logs ?? [],
            new(ParameterEnum.placement, placementName),
            new(ParameterEnum.level, ParameterValueRetriever.LevelDisplay),
            new(ParameterEnum.mode, ParameterValueRetriever.Mode),
        ];
        LogFirebase(EventNameEnum.show_interstitial, parameters);
        LogAppFlyer(EventNameEnumForAf.af_ad_view, [.. parameters, new(ParameterEnum.af_adrev_ad_type, "show_interstitial")]);
        // The attribution service gets two events for one interstitial: af_ad_view with all the
        // details, and this one with none.
        LogAppFlyer(EventNameEnumForAf.show_interstitial);
    }

    public static void LogStartVideo(string? placementName)
    {
        // Firebase gets its event here; LogShowVideo alone leaves the attribution service out.
        LogShowVideo(placementName);
        LogAppFlyer(
            EventNameEnumForAf.show_video,
            [new(ParameterEnum.placement, placementName), new(ParameterEnum.af_adrev_ad_type, "video")]);
    }

    public static void LogShowVideo(string? placementName) =>
        LogFirebase(EventNameEnum.show_video, [new(ParameterEnum.placement, placementName)]);

    /// <param name="tutIndex">The tutorial's step; negative for the tutorial as a whole.</param>
    public static void LogStartTutorial(int tutIndex = -1) => LogTutorial("start_tutorial", tutIndex);

    /// <inheritdoc cref="LogStartTutorial"/>
    public static void LogFinishTutorial(int tutIndex = -1)
    {
        LogTutorial("finish_tutorial", tutIndex);
        // Only the end of the whole tutorial turns the banner on, not that of a step. Without an
        // ads service, that part is skipped.
        if (tutIndex < 0)
        {
            ResolveDirty<AdsManager>()?.StartEnableBanner();
            Log.Info("LogFinishTutorial");
        }
    }

    /// <param name="onClosed">Never called: a browser does not say when its page is closed.</param>
    public static void OpenHelpAndSupport(Action? onClosed = null) => SdkLinks.OpenHelp(Analytics);

    private static void LogTutorial(string name, int tutIndex)
    {
        // Step 0 counts as a step: it gives "start_tutorial_0", while -1 gives plain
        // "start_tutorial".
        var eventName = tutIndex < 0 ? name : $"{name}_{tutIndex}";
        Analytics.LogEvent(eventName);
        Attribution.SendEvent(eventName);
    }

    /// <summary>
    /// For callers that cannot go on without the service; Resolve alone would hand them null.
    /// </summary>
    internal static T Require<T>()
        where T : BaseService => Resolve<T>() ?? throw new InvalidOperationException($"The kernel has no {typeof(T).Name}.");
}
