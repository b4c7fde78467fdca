using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>A field that shows one saved text, with a button that saves what was typed.</summary>
public sealed class SetPlayerPref : Component
{
    public string playerPrefKey { get; set; } = nameof(PlayerPrefEnum.test_device_id);

    public required TextField input { get; init; }

    public required Button button { get; init; }

    protected override void OnStart()
    {
        input.Text = Prefs.GetString(playerPrefKey);
        button.Clicked += () => Prefs.SetString(playerPrefKey, input.Text);
    }
}
