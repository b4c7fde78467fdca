using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>The remote value that asks for an update.</summary>
/// <param name="set">Whether the check is active.</param>
/// <param name="interval">Anything but 0 lets the player go on without updating.</param>
/// <param name="version">The lowest version that is good enough.</param>
public sealed record ForceUpdateData(bool set, int interval, string? version, bool canClose);

/// <summary>Sends the players of an outdated version to the store.</summary>
public sealed class ForceUpdate : Component
{
    private const string Source = nameof(RemoteConfigKey.force_update);

    private static readonly PerLaunch<ForceUpdate?> Live = new();

    public required SceneObject popupForceUpdate;
    public required SceneObject closeBtn;
    public bool autoCheckOnStart = true;

    /// <summary>Runs once, when the popup is dismissed.</summary>
    public Action? callback;

    private ForceUpdateData? data;

    public static ForceUpdate? instan => Live.Value;

    /// <summary>The check has found this version recent enough.</summary>
    public bool updated { get; private set; }

    public PlayerPrefInt lastLevelCheck { get; } = new("Force_Update_Last_Level_Check");

    public static ForceUpdate Build()
    {
        var update = SdkUi.Button("Update");
        var later = SdkUi.Button("Later", face: SdkUi.Sand);
        var popup = SdkUi.Popup(
            "Time to update",
            Widgets.Picture(SdkArt.Update),
            SdkUi.Text($"A newer version of {App.Info.Name} is waiting for you in the store."),
            update,
            later).Hidden();
        var view = new ForceUpdate { popupForceUpdate = popup.SceneObject, closeBtn = later.SceneObject };
        update.Clicked += view.OnContinueClick;
        later.Clicked += view.OnCloseClick;
        return view.AsWidget().Stretched().Holding(popup);
    }

    public void CheckForceUpdate()
    {
        data ??= SdkJson.Read<ForceUpdateData>(RemoteConfigKey.force_update.GetValueString(), Source);
        if (data is not { set: true } || !autoCheckOnStart)
        {
            return;
        }

        if (ParseVersion(App.Info.Version) is not { } installed || ParseVersion(data.version) is not { } required)
        {
            SdkJson.ReportMalformed(Source, $"\"{App.Info.Version}\" and \"{data.version}\" are not both dotted numbers.");
        }
        else if (installed < required)
        {
            popupForceUpdate.SetActive(true);
            closeBtn.SetActive(data is { canClose: true, interval: not 0 });
        }
        else
        {
            updated = true;
        }
    }

    /// <summary>Opens the store. The popup stays up when the update is compulsory.</summary>
    public void OnContinueClick()
    {
        if (data is { interval: not 0 })
        {
            OnCloseClick();
        }

        SdkLinks.OpenStore(App.Info.Identifier);
    }

    public void OnCloseClick()
    {
        popupForceUpdate.SetActive(false);
        (var dismissed, callback) = (callback, null);
        dismissed?.Invoke();
    }

    /// <summary>A game may call this as a level starts. The check is made at launch only, so it does nothing.</summary>
    public void OnStartLevel(int level, Action? onChecked) { }

    protected override void OnCreate() => Live.Value = this;

    protected override void OnStart()
    {
        popupForceUpdate.SetActive(false);
        if (FireBaseController.FireBaseRemoteReady)
        {
            CheckForceUpdate();
        }
        else
        {
            SharedRemoteConfigController.OnInitialized.Action += OnRemoteInitialized;
        }
    }

    protected override void OnDestroy() => SharedRemoteConfigController.OnInitialized.Action -= OnRemoteInitialized;

    // Missing parts count as 0, or "1.2" would be older than "1.2.0".
    private static Version? ParseVersion(string? text) => Version.TryParse(text, out var version)
        ? new Version(version.Major, version.Minor, Math.Max(0, version.Build), Math.Max(0, version.Revision))
        : null;

    private void OnRemoteInitialized(bool finished) => CheckForceUpdate();
}
