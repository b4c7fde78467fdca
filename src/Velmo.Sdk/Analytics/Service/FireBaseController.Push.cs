/*
 * Listens for push messages and carries out the player's choice to receive them. A switch saves
 * the choice, replaces the token, then joins or leaves the topic; each step runs only if the one
 * before it succeeded.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

// Push messages, and the player's switch for them.
public partial class FireBaseController
{
    public string DefaultTopic = "game";

    private readonly PlayerPrefInt disableNoti = new("disableNoti");
    /// <summary>
    /// A count rather than a flag, because two switches can overlap and the first to finish must
    /// not end the other's protection.
    /// </summary>
    private int tokenRenewals;

    public bool IsNotificationDisable() => disableNoti.BoolValue;

    public void EnableNotifications() => SwitchNotifications(enabled: true).Forget();

    public void DisableNotification() => SwitchNotifications(enabled: false).Forget();

    private void ListenToPushMessages()
    {
        if (!IsNotificationDisable())
        {
            Backends.PushMessaging.TokenReceived += OnTokenReceived;
            Backends.PushMessaging.MessageReceived += message => Log.Info("Received a new message from: " + message.From);
        }
    }

    private void OnTokenReceived(string token)
    {
        Log.Info("Received a registration token");

        // Switching off asks for a new token itself; answering that one too would never end.
        if (IsNotificationDisable() && tokenRenewals == 0)
        {
            DisableNotification();
        }
    }

    private async Task SwitchNotifications(bool enabled)
    {
        var messaging = Backends.PushMessaging;
        // Saved before any request, so the choice stands even if the back-end fails, and a token
        // arriving meanwhile is judged by the new setting.
        disableNoti.BoolValue = !enabled;
        // While this is above zero, OnTokenReceived ignores new tokens: switching off raises it
        // from 0 to 1, and the token requested below starts no second round.
        tokenRenewals++;
        var renewed = await Step(messaging.DeleteTokenAsync(), "Deleted Token")
            && await Step(messaging.GetTokenAsync(), "Got New Token");
        tokenRenewals--;
        if (renewed)
        {
            await (enabled
                ? Step(messaging.SubscribeAsync(DefaultTopic), "Subscribed To Topic - " + DefaultTopic)
                : Step(messaging.UnsubscribeAsync(DefaultTopic), "UnSubscribed To Topic - " + DefaultTopic));
        }

        static async Task<bool> Step(Task request, string outcome)
        {
            if (!(await request.Ended()).IsCompletedSuccessfully)
            {
                // Reached only for a failed or canceled request, so this logs the cause and
                // returns false.
                return LogTaskCompletion(request, "Push messaging");
            }

            Log.Info("FirebaseManager - " + outcome);
            return true;
        }
    }
}
