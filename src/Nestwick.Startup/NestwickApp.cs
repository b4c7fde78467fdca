using Nestwick.Content.Json;
using Velmo.Engine;
using Velmo.LocalServices;
using Velmo.Sdk;

namespace Nestwick.Startup;

/// <summary>The one start-up that the window, the playtests and the tests share.</summary>
public static class NestwickApp
{
    public static AppInfo Info { get; } =
        new("Nestwick", "com.velmo.nestwick", typeof(NestwickApp).Assembly.GetName().Version!.ToString(3));

    /// <summary>The options of a launch with the shipped settings.</summary>
    /// <param name="settingsFile">A JSON object to lay over them.</param>
    /// <exception cref="StartupException">The settings can't be read.</exception>
    public static LaunchOptions Options(string dataFolder, string? settingsFile = null)
    {
        var options = new LaunchOptions(dataFolder) { App = Info };
        var shipped = Settings.Empty.WithFile(Path.Combine(options.ContentFolder, "settings.json"));
        return options with { Settings = settingsFile is null ? shipped : shipped.WithFile(settingsFile) };
    }

    /// <summary>Fills the current launch and loads its first scene.</summary>
    /// <exception cref="StartupException">The content is faulty.</exception>
    public static void Start(StartScene scene = StartScene.Game)
    {
        Log.Info($"{Info.Name} {Info.Version} starts: {scene}");
        LocalBackends.Install();
        if (scene == StartScene.Game)
        {
            var houseCards = LocalBackends.ContentCheck();
            NestwickGame.Boot(() => houseCards().Select(fault => new ContentFault(fault.File, "", fault.Problem)));
        }
        else
        {
            SdkTestScene.Load();
        }
    }

    /// <summary>The picture that the window shows as its icon.</summary>
    /// <exception cref="StartupException">It is missing or damaged.</exception>
    public static Sprite WindowIcon()
    {
        try
        {
            return Art.Get("screens/window-icon");
        }
        catch (ContentException failure)
        {
            throw ContentCheck.Refusal(failure);
        }
    }
}

/// <summary>What a launch shows.</summary>
public enum StartScene
{
    Game,
    SdkTest,
}
