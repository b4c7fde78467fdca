using Newtonsoft.Json;
using Velmo.Gallery;

namespace Nestwick.Playtest;

/// <summary>The <c>screens</c> command.</summary>
internal static class ScreenTour
{
    private const string EagerAds = """{"ads": {"countDownFirstTime": 0}}""";

    public static string Run(LaunchOptions options, string folder)
    {
        var album = new Album(folder);
        Visit("first", options, session => new GameTour(session, album).FirstLevel());
        var withAds = options with { Settings = options.Settings.With(EagerAds) };
        Visit("late", withAds, session => new GameTour(session, album).LastLevel());
        Visit("returning", WithAppOpenAds(options), session => new GameTour(session, album).Return());
        Visit("rooms", options, session => FinishedRooms(session, album));
        Visit("sdk", options, session =>
        {
            NestwickApp.Start(StartScene.SdkTest);
            session.Hand.Wait(4);
            album.Take(session.Host, "sdk-test");
        });
        foreach (var page in GalleryPages.All)
        {
            Visit(page.Name, options, session =>
            {
                page.Show(session.Host);
                album.Take(session.Host, $"framework-{page.Name}");
            });
        }

        return $"{album.Count} pictures in {folder}.";
    }

    // The game ships without app-open ads; remote configuration turns them on.
    private static LaunchOptions WithAppOpenAds(LaunchOptions options)
    {
        var remoteConfig = Path.Combine(Directory.CreateDirectory(options.DataFolder).FullName, "app-open.json");
        File.WriteAllText(remoteConfig, JsonConvert.SerializeObject(new { show_app_open_ads = true }));
        var settings = new { remoteConfig, ads = new { countDownFirstTime = 0 } };
        return options with { Settings = options.Settings.With(JsonConvert.SerializeObject(settings)) };
    }

    /// <summary>Each leg of the tour is a first launch, in a data folder of its own.</summary>
    private static void Visit(string name, LaunchOptions options, Action<Session> tour)
    {
        using var session = new Session(options with { DataFolder = Path.Combine(options.DataFolder, name) });
        tour(session);
        session.Quit();
    }

    private static void FinishedRooms(Session session, Album album)
    {
        NestwickApp.Start();
        for (var level = 1; level <= SOManager.Require<NestwickSO>().GetMaxLevel(); level++)
        {
            Playthrough.Win(session.Player, level, finished: () => album.Take(session.Host, $"room-{level:00}"));
        }
    }
}
