namespace Velmo.Sdk.Ports;

/// <summary>The social-login service.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>Who is logged in, if anyone.</summary>
    SocialAccount? Account { get; }

    /// <param name="onFinished">Called whether or not it worked; see <see cref="IsInitialized"/>.</param>
    /// <param name="onGameShown">Told when the service's own screens hide the game, and when they show it again.</param>
    void Initialize(Action onFinished, Action<bool> onGameShown);

    void ActivateApp();

    /// <param name="onAnswer">Gets nothing when the player cancelled.</param>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialAccount?> onAnswer);

    /// <summary>Begins to log out; <see cref="Account"/> may linger for a moment.</summary>
    void LogOut();
}

/// <summary>A logged-in player. Not a record, whose text form would carry the token into a log.</summary>
public sealed class SocialAccount(string userId, string accessToken)
{
    public string UserId => userId;

    public string AccessToken => accessToken;
}
