using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>
/// Push messaging without a server. It remembers its topics, and delivers what <see cref="Publish"/> sends to them.
/// </summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private const string TopicPrefix = "local_push_topic_";

    private Action<string>? tokenListeners;

    // Tokens are secrets, so each launch makes its own rather than save one.
    private string? token;

    /// <summary>A new listener hears of the device's token on the next frame.</summary>
    public event Action<string>? TokenReceived
    {
        add
        {
            tokenListeners += value;
            GetTokenAsync().Forget();
        }

        remove => tokenListeners -= value;
    }

    public event Action<PushMessage>? MessageReceived;

    public bool IsSubscribedTo(string topic) => Prefs.Has(TopicPrefix + topic);

    /// <summary>Sends a message as a server would. It arrives on the next frame, if this device follows the topic.</summary>
    public void Publish(string topic, string text) => Later(() =>
    {
        if (IsSubscribedTo(topic))
        {
            MessageReceived?.Invoke(new PushMessage("/topics/" + topic, text));
        }
    }).Forget();

    public Task DeleteTokenAsync() => Later(() => token = null);

    public async Task<string> GetTokenAsync()
    {
        await Wait.NextFrame;
        var current = token ??= LocalIds.Fresh();
        Guard.Run(tokenListeners, current);
        return current;
    }

    public Task SubscribeAsync(string topic) => Later(() => Prefs.SetInt(TopicPrefix + topic, 1));

    public Task UnsubscribeAsync(string topic) => Later(() => Prefs.Delete(TopicPrefix + topic));

    private static async Task Later(Action answer)
    {
        await Wait.NextFrame;
        answer();
    }
}
