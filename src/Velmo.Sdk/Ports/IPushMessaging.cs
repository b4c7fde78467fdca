namespace Velmo.Sdk.Ports;

/// <summary>The push-messaging service.</summary>
public interface IPushMessaging
{
    /// <summary>The device has a registration token. The token is a secret: never log it.</summary>
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    Task DeleteTokenAsync();

    Task<string> GetTokenAsync();

    Task SubscribeAsync(string topic);

    Task UnsubscribeAsync(string topic);
}

/// <summary>A message pushed to this device.</summary>
public sealed record PushMessage(string From, string Text);
