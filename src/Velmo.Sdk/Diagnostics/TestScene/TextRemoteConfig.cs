using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>Keeps the label on its object showing a remote number, once the first fetch has had time to finish.</summary>
public sealed class TextRemoteConfig : Component
{
    private const float QuietSeconds = 3;

    private Label? label;
    private double? shown;

    public RemoteConfigKey key { get; set; }

    /// <summary>Reads <see cref="stringKey"/> in place of <see cref="key"/>.</summary>
    public bool useString { get; set; }

    public string stringKey { get; set; } = "";

    public void Set(string text) => label?.Text = text;

    protected override void OnStart() => label = SceneObject.Find<Label>();

    protected override void OnUpdate()
    {
        if (Clock.Time <= QuietSeconds)
        {
            return;
        }

        var value = useString ? RemoteConfigHelper.GetValueDouble(stringKey) : key.GetValueDouble();
        if (value != shown)
        {
            shown = value;
            Set(FormattableString.Invariant($"{key}= {(useString ? stringKey + " " : "")}{value}"));
        }
    }
}
