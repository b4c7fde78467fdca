/*
 * Holds the SDK back until its services are initialised, but not for ever. WaitForOnKernelLoaded,
 * started at the end of the kernel's OnCreate, polls CheckReady once a frame; on success or
 * time-out it sets the shared IsReady flag and then calls OnKernelLoaded. WhenReady lets other
 * routines wait on that flag. After a time-out, CheckConsent can lower the flag again and poll
 * until the late services are done.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

// The wait for every service, and the time-out that keeps one of them from blocking the game.
public partial class Kernel
{
    private const float SpanSeconds = 5;
    private const int FirstLoggedSpan = 3;
    private const int LastSpan = 6;
    private const float ConsentCheckGap = 0.1f;

    private bool _timeOut;

    public static bool IsReady() => Shared.Value.IsReady;

    /// <summary>After a time-out, withdraws readiness until every service really is initialised. No event fires.</summary>
    public static void CheckConsent()
    {
        if (kernel is { _timeOut: true } live)
        {
            live.StartRoutine(live.WaitForLateServices());
        }
    }

    internal static IEnumerable<Wait> WhenReady(Action action)
    {
        yield return Wait.Until(IsReady);
        action();
    }

    protected virtual void OnKernelLoaded()
    {
        // Subscribers to the event come first, then the hooks on the kernel's object, and the
        // connection check last.
        KernelLoaded.Invoke();
        KernelLoaded.Destroy();
        foreach (var hook in SceneObject.FindAll<OnServiceLoadedScript>().ToArray())
        {
            Guard.Run(hook.Register);
        }

        if (autoCheckInternet)
        {
            CheckConnectInternet();
        }

        UIDebugLog.Log("Kernel loaded!", false, LogType.Service);
    }

    private IEnumerable<Wait> WaitForOnKernelLoaded()
    {
        var (elapsed, spans) = (0f, 0);
        yield return Wait.NextFrame;
        while (!CheckReady())
        {
            elapsed += Clock.Delta;
            // Six spans of just over 5 seconds each make the time-out about 30 seconds. From the
            // third span on, at about 15 seconds, the end of a span also logs the service that is
            // holding things up.
            if (elapsed > SpanSeconds)
            {
                elapsed = 0;
                spans++;
                CheckReady(log: spans >= FirstLoggedSpan);
            }

            if (spans == LastSpan)
            {
                CheckReady(log: true, sendEvent: true);
                Log.Error("time out CheckService ready");
                // Lets CheckConsent act later; after a normal start it does nothing.
                _timeOut = true;
                break;
            }

            yield return Wait.NextFrame;
        }

        Log.Info("[velmo check iron source] - Kernel is ready!!");
        // Must precede OnKernelLoaded, so that a listener or hook that asks IsReady gets true.
        Shared.Value.IsReady = true;
        OnKernelLoaded();
    }

    private IEnumerable<Wait> WaitForLateServices()
    {
        Shared.Value.IsReady = false;
        while (!IsReady())
        {
            // The flag stays down for at least this one gap, even if every service is initialised
            // by now.
            yield return Wait.Seconds(ConsentCheckGap);
            Shared.Value.IsReady = CheckReady();
        }
    }

    /// <summary>
    /// Stops at the first service that is not initialised, so one call names at most one, in order
    /// of registration. With no services registered the answer is true.
    /// </summary>
    private bool CheckReady(bool log = false, bool sendEvent = false)
    {
        foreach (var (type, service) in Services)
        {
            if (service.Initialized)
            {
                continue;
            }

            if (log)
            {
                UIDebugLog.Log($"{type.FullName} is not ready {type.Name}", false, LogType.Service);
            }

            if (sendEvent)
            {
                fireBase.LogEvent("service_not_ready", new global::LogParameter(ParameterEnum.name, type.Name));
            }

            return false;
        }

        return true;
    }
}
