namespace Velmo.Engine;

/// <summary>The running application: what it is, where its files are, and whether the player is looking at it.</summary>
public static class App
{
    private static readonly PerLaunch<int> FrameRate = new(() => -1);
    private static readonly PerLaunch<int> VerticalSync = new();

    public static AppInfo Info => Launch.Current.Options.App;

    public static Settings Settings => Launch.Current.Options.Settings;

    public static string DataFolder => Launch.Current.Options.DataFolder;

    public static string ContentFolder => Launch.Current.Options.ContentFolder;

    public static bool IsDevelopment => Launch.Current.Options.IsDevelopment;

    public static bool IsPaused => Launch.Current.Presence.IsPaused;

    public static bool HasFocus => Launch.Current.Presence.HasFocus;

    /// <summary>Frames a second that the host aims for; -1 follows the display.</summary>
    public static ref int TargetFrameRate => ref FrameRate.Value;

    /// <summary>How many display refreshes a frame lasts; 0 leaves the pace to <see cref="TargetFrameRate"/>.</summary>
    public static ref int VerticalSyncCount => ref VerticalSync.Value;

    /// <summary>
    /// Puts something in front of the application, as a phone does with a full-screen ad: it loses the focus and is paused
    /// until the result is disposed. Meanwhile only objects with <see cref="SceneObject.RunsWhilePaused"/> run and take input.
    /// </summary>
    public static IDisposable Cover() => Launch.Current.Presence.Cover();

    /// <summary>
    /// Refuses the start when something that it needs turns out to be unusable only once frames have begun, such as content
    /// that is read behind a loading screen. The host's run then ends with <paramref name="reason"/>, as a start that was
    /// refused at once would.
    /// </summary>
    public static void Refuse(StartupException reason) => Launch.Current.Refuse(reason);

    /// <summary>Opens an http or https address in the browser. Anything else is refused with a warning.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Web.TryParseAddress(address, out var link))
        {
            Log.Warning($"Not opening \"{address}\": only http and https links are opened.");
            return false;
        }

        Launch.Current.Host.OpenLink(link);
        return true;
    }
}
