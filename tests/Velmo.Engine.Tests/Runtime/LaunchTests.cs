/*
 * Covers what belongs to the application as a whole: relaunching, the clocks, pausing under
 * covers, refused starts, links and settings. TestHost plays the platform, with focus, minimising
 * and stalls at the test's command. The tests then compare clocks, counters and the calls that a
 * Probe recorded. Refusals surface as a StartupException, thrown either while a host starts or out
 * of a step.
 */
using Velmo.Engine.UI;

namespace Velmo.Engine.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// The static field outlives a relaunch but its value does not: raised to 6 in one launch, it
    /// is made anew as 5 in the next.
    /// </summary>
    private static readonly PerLaunch<int> Counter = new(() => 5);

    [Fact]
    public void Nothing_but_the_preferences_outlives_a_launch_and_a_seed_replays()
    {
        using var host = new TestHost();
        var probe = Probe.On();
        var firstRoll = Chance.Value;
        Counter.Value++;
        Clock.Scale = 0;
        Prefs.SetInt("level", 3);

        // Passing the same options on is what lets the first roll come out the same again.
        host.Relaunch(options: host.Launch.Options);

        Assert.Equal((5, 1f, 3, firstRoll), (Counter.Value, Clock.Scale, Prefs.GetInt("level"), Chance.Value));
        // The old launch takes leave of its objects in full, in this order. "start" is missing as
        // no frame was run.
        Assert.Equal("create enable blur pause disable destroy", probe.Take());
    }

    [Fact]
    public void A_stall_and_a_pause_cost_real_time_but_next_to_no_game_time()
    {
        using var host = new TestHost();
        host.Stall(30);
        host.SetMinimised(true);
        host.Run(10);

        // The stall is one frame, of which the game clock takes 0.1 seconds, and the ten minimised
        // seconds add no frame. Real time counts both: 30 + 10 = 40.
        Assert.Equal((0.1f, 40f, 1), (Clock.Time, Clock.RealTime, Clock.Frame));
    }

    [Fact]
    public void Under_a_cover_only_what_stands_above_the_application_runs_and_takes_input()
    {
        using var host = new TestHost();
        var game = Probe.On();
        var updates = 0;
        var clicks = "";
        host.Step();
        game.Take();
        game.Updated = () => updates++;
        var below = Widgets.Button("Below").At(0, 300);
        var above = Widgets.Button("Above");
        Canvas.Create("Game", 9).Holding(below);
        // This canvas has the lower order, 1 against 9, so it is RunsWhilePaused and not the order
        // that lets its button work under the cover.
        Canvas.Create("System", 1).Holding(above).SceneObject.RunsWhilePaused = true;
        var cover = App.Cover();
        below.Clicked += () => clicks += "below";
        // Must count in real time, since game time stands still under the cover and the cover
        // would never go.
        above.Clicked += () => above.After(1, cover.Dispose).InRealTime();

        host.Tap(below);
        host.Tap(above);
        // After 59 steps the second has not quite run out; it does within the next two, which
        // leave the game exactly one update.
        host.Step(59);
        Assert.Equal((0, "", "blur pause"), (updates, clicks, game.Take()));

        host.Step(2);
        Assert.Equal((1, "resume focus"), (updates, game.Take()));
    }

    [Fact]
    public void A_cover_put_up_on_resuming_reaches_everyone_after_the_resume()
    {
        using var host = new TestHost();
        Probe.On().Resumed = () => App.Cover();
        var later = Probe.On();

        host.SetMinimised(true);
        host.SetMinimised(false);

        // The cover goes up while the resume is still being passed round. The later probe must
        // hear "resume" before the new "pause", and gets no "focus", since the cover keeps that
        // away.
        Assert.Equal("create enable blur pause resume pause", later.Take());
        Assert.Equal((true, false), (App.IsPaused, App.HasFocus));
    }

    [Fact]
    public void What_is_not_a_number_counts_as_nothing_and_spoils_nothing_for_good()
    {
        using var host = new TestHost { PlaysAudio = true };
        var thing = Probe.On().Transform;
        var source = thing.SceneObject.Add(new AudioSource { Volume = float.NaN });
        var samples = new float[2];

        Clock.Scale = float.NaN;
        host.Step();
        // Back to a proper scale: had the NaN entered the clock, the time would stay NaN from here
        // on. Instead that frame adds nothing, and Run(1) brings the clock to exactly 1.
        Clock.Scale = 1;
        Task[] waits = [thing.MoveYTo(2, float.NaN).Delay(float.NaN).AsTask(), Wait.Seconds(float.NaN).AsTask()];
        source.PlayOneShot(new AudioClip("Shot", [1]), float.NaN);
        host.Launch.Mixer.Mix(samples);
        host.Run(1);

        Assert.Equal((1f, 2f, 0f), (Clock.Time, thing.Position.Y, samples[0]));
        Assert.Equal(Vector2.Zero, Widgets.Text("Text", size: float.NaN).TextSize);
        Assert.All(waits, wait => Assert.True(wait.IsCompleted));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_refuses_to_start()
    {
        using var host = new TestHost();
        Exception? refusal = null;
        // The exception is caught inside the thread, where it would otherwise end the test
        // process, and Join makes sure that the result is there to be read.
        var second = new Thread(() => refusal = Record.Exception(() => new WindowlessHost(host.Launch.Options)));
        second.Start();
        second.Join();

        Assert.Contains("Another copy", Assert.IsType<StartupException>(refusal).Message);
    }

    [Fact]
    public void A_lock_that_cannot_be_opened_is_not_blamed_on_a_second_copy()
    {
        using var host = new TestHost();
        var lockPath = Path.Combine(host.DataFolder, "game.lock");

        var refusal = Assert.Throws<StartupException>(() => host.Relaunch(() =>
        {
            // A directory in place of the lock file makes opening it fail although no other copy
            // holds it.
            File.Delete(lockPath);
            Directory.CreateDirectory(lockPath);
        }));

        Assert.StartsWith("Can't write", refusal.Message);
    }

    [Fact]
    public void A_start_refused_during_a_frame_ends_with_that_frame()
    {
        using var host = new TestHost();
        var reason = new StartupException("The content is damaged.");
        var updates = 0;
        Probe.On().Updated = () => App.Refuse(reason);
        Probe.On().Updated = () => updates++;

        Assert.Same(reason, Assert.Throws<StartupException>(() => host.Step()));
        // The first refusal comes out only after the second probe has had its update. This step
        // throws the same exception without starting a frame, so the frame count stays at 1.
        Assert.Same(reason, Assert.Throws<StartupException>(() => host.Step()));
        Assert.Equal((1, 1), (updates, Clock.Frame));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string address, bool opens)
    {
        using var host = new TestHost();

        Assert.Equal(opens, App.OpenLink(address));
        Assert.Equal(opens ? 1 : 0, host.OpenedLinks.Count);
    }

    [Fact]
    public void Settings_lie_over_one_another_and_a_misshapen_one_falls_back()
    {
        // Objects are merged key by key, so "x" survives, while a list is replaced as a whole.
        var settings = Settings.Empty.With("""{"a": {"x": 1, "y": 2}, "list": [1, 2], "n": "many"}""")
            .With("""{"a": {"y": 3}, "list": [9]}""");
        using var host = new TestHost();

        Assert.Equal(new() { ["x"] = 1, ["y"] = 3 }, settings.Get("a", new Dictionary<string, int>()));
        Assert.Equal([9], settings.Get<int[]>("list", []));
        Assert.Equal((7, 8), (settings.Get("missing", 7), settings.Get("n", 8)));
        // "many" is no int, so the given 8 is returned and the error names the setting; a missing
        // setting falls back in the same way.
        host.ExpectError("\"n\"");
    }
}
