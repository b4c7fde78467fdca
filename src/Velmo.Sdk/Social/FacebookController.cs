using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// The service that logs the player in to a social account. The access token goes to the callbacks and nowhere else.
/// </summary>
public sealed class FacebookController : BaseService
{
    private const float LogoutCheckGap = 0.1f;

    /// <summary>Report the login state at registration even when the login service was already running.</summary>
    public bool login;

    /// <summary>Gets the access token of a login found at start, or an empty text.</summary>
    public Action<string>? loggedReadyCallback;

    /// <summary>Gets the access token after a login.</summary>
    public Action<string>? onLoggingCallback;

    public Action? loggedOutCallback;

    /// <summary>Told true after a login and false after a logout.</summary>
    public Action<bool>? loggedEvent;

    private static ISocialLogin Service => Backends.SocialLogin;

    public override void Register()
    {
        base.Register();
        if (Service.IsInitialized)
        {
            Activate(reportLogin: login);
        }
        else
        {
            Service.Initialize(OnInitialized, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
        }
    }

    /// <summary>Reports the login state to <see cref="loggedReadyCallback"/>.</summary>
    public void CheckPlayFab() => ReportReady(Service.Account?.AccessToken ?? "");

    public void LoginWithFacebook()
    {
        Log.Info("LoginWithFacebook");

        // No interstitial may greet the player who comes back from the login screen.
        Kernel.Resolve<AdsManager>()?.ResetTimeShowOnFocusInter();
        Service.LogIn(["public_profile"], OnLoginAnswered);
    }

    public void LogOut()
    {
        Log.Info("LogOut");
        if (Service.Account is not null)
        {
            Service.LogOut();
            StopRoutines(nameof(CheckForSuccussfulLogout));
            StartRoutine(CheckForSuccussfulLogout(), nameof(CheckForSuccussfulLogout));
        }
    }

    private void ReportReady(string token) =>
        Listeners.Notify(loggedReadyCallback, token, "FacebookController.loggedReadyCallback");

    private void OnInitialized()
    {
        if (Service.IsInitialized)
        {
            Activate(reportLogin: true);
            return;
        }

        ReportReady("");
        Log.Info("Failed to Initialize the Facebook SDK");
    }

    private void Activate(bool reportLogin)
    {
        Service.ActivateApp();
        Initialized = true;
        if (reportLogin)
        {
            CheckPlayFab();
        }
    }

    private void OnLoginAnswered(SocialAccount? account)
    {
        if (account is null)
        {
            UIDebugLog.Log("User cancelled login");
            return;
        }

        Listeners.Notify(loggedEvent, true, "FacebookController.loggedEvent");
        Log.Info(account.UserId);
        UIDebugLog.Log("Social login complete; the back-end login follows");
        Listeners.Notify(onLoggingCallback, account.AccessToken, "FacebookController.onLoggingCallback");
    }

    private IEnumerable<Wait> CheckForSuccussfulLogout()
    {
        while (Service.Account is not null)
        {
            yield return Wait.Seconds(LogoutCheckGap);
        }

        Listeners.Notify(loggedEvent, false, "FacebookController.loggedEvent");
        Listeners.Notify(loggedOutCallback, "FacebookController.loggedOutCallback");
    }
}
