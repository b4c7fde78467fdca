/*
 * Photographs the game and the framework's gallery in a fixed series of visits, and reports how
 * many pictures were taken. One helper gives each visit a session, runs it and quits, while a
 * single album goes through them all, so that its count covers the whole run.
 */
using Velmo.Gallery;

namespace Nestwick.Playtest;

/// <summary>The <c>screens</c> command.</summary>
internal static class ScreenTour
{
    public static string Run(LaunchOptions options, string folder)
    {
        var album = new Album(folder);
        Visit("first", options, session => new GameTour(session, album).FirstLevel());
        // Kept apart from the plain options, which the visits to the rooms, the SDK test and the
        // gallery go back to.
        var withAds = options.WithSettings(new { ads = new { countDownFirstTime = 0 } });
        Visit("late", withAds, session => new GameTour(session, album).LastLevel());

        // The game ships without app-open ads; remote configuration turns them on.
        var withAppOpenAds = withAds.WithRemoteValues(new { show_app_open_ads = true });
        Visit("returning", withAppOpenAds, session => new GameTour(session, album).Return());
        Visit("rooms", options, session => FinishedRooms(session, album));
        Visit("sdk", options, session =>
        {
            NestwickApp.Start(StartScene.SdkTest);
            session.Hand.Wait(4);
            album.Take(session.Host, "sdk-test");
        });
        foreach (var page in GalleryPages.All)
        {
            // The page's name becomes its data folder and part of its file name, so it must differ
            // from the other pages' names and from those of the visits above.
            Visit(page.Name, options, session =>
            {
                page.Show(session.Host);
                album.Take(session.Host, $"framework-{page.Name}");
            });
        }

        return $"{album.Count} pictures in {folder}.";
    }

    /// <summary>Each leg of the tour is a first launch, in a data folder of its own.</summary>
    private static void Visit(string name, LaunchOptions options, Action<Session> tour)
    {
        using var session = new Session(options with { DataFolder = Path.Combine(options.DataFolder, name) });
        tour(session);
        // Reached only when the tour succeeds; after an exception the session is disposed of
        // without quitting.
        session.Quit();
    }

    private static void FinishedRooms(Session session, Album album)
    {
        NestwickApp.Start();
        for (var level = 1; level <= SOManager.Require<NestwickSO>().GetMaxLevel(); level++)
        {
            // Levels are won in rising order within one launch. Two digits keep the files in that
            // order: level 7 gives room-07.
            Playthrough.Win(session.Player, level, finished: () => album.Take(session.Host, $"room-{level:00}"));
        }
    }
}
