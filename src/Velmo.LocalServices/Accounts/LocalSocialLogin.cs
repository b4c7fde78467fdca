/*
 * Answers each login call from a routine that runs a frame or more later, so a caller has to wait
 * for its callback. Initialize comes first: it restores a login from the saved flag and keeps the
 * callback through which LogIn tells that the game is hidden and then shown again. Restoring,
 * logging in and logging out all go through SetLoggedIn, which keeps the flag and Account in step.
 */
using Velmo.Engine;
using Velmo.Sdk;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>A social login with one local account, which stays logged in between launches. Its token is never saved.</summary>
public sealed class LocalSocialLogin : ISocialLogin
{
    private readonly EventLog log = new("social");
    private readonly PlayerPrefInt loggedIn = new("local_social_logged_in");
    private Action<bool>? onGameShown;

    /// <summary>Makes the player turn every login down.</summary>
    public bool CancelsLogins { get; set; }

    public bool IsInitialized { get; private set; }

    public SocialAccount? Account { get; private set; }

    public void Initialize(Action onFinished, Action<bool> onGameShown) => Routine.Start(Starting(onFinished, onGameShown));

    public void ActivateApp() => log.Record("activation", ("appId", App.Info.Identifier));

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialAccount?> onAnswer) =>
        Routine.Start(LoggingIn(readPermissions, onAnswer));

    public void LogOut() => Routine.Start(LoggingOut());

    private void SetLoggedIn(bool value)
    {
        loggedIn.BoolValue = value;
        // Runs at a restore as well as at a login, so a restored account asks for a new token.
        Account = value ? new SocialAccount(LocalIds.Kept("social_user"), LocalIds.Fresh()) : null;
    }

    private IEnumerable<Wait> Starting(Action onFinished, Action<bool> gameShown)
    {
        yield return Wait.NextFrame;
        (IsInitialized, onGameShown) = (true, gameShown);
        // Writes back the value just read, for the sake of Account, which must be set before
        // onFinished runs.
        SetLoggedIn(loggedIn.BoolValue);
        onFinished();
    }

    private IEnumerable<Wait> LoggingIn(IReadOnlyList<string> readPermissions, Action<SocialAccount?> onAnswer)
    {
        // The frame in between stands for the service's login screen.
        yield return Wait.NextFrame;
        onGameShown?.Invoke(false);
        yield return Wait.NextFrame;
        onGameShown?.Invoke(true);
        if (CancelsLogins)
        {
            // Neither the flag nor Account has been touched, so an account that was logged in
            // before stays so.
            onAnswer(null);
            yield break;
        }

        SetLoggedIn(true);
        log.Record("login", ("permissions", string.Join(',', readPermissions)));
        onAnswer(Account);
    }

    private IEnumerable<Wait> LoggingOut()
    {
        yield return Wait.NextFrame;
        SetLoggedIn(false);
        log.Record("logout");
    }
}
