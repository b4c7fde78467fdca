/*
 * Checks that DarkTransition fades to black, runs its work there and clears again, each fade
 * taking 0.3 seconds. The work must run once whether it is slow, throws, or loses its screen
 * halfway.
 */
using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Tests.UIModule;

public sealed class DarkTransitionTests
{
    [Fact]
    public void The_screen_stays_dark_for_as_long_as_the_work_takes()
    {
        using var host = new TestHost();
        var (dark, work) = (DarkScreen(), new TaskCompletionSource());
        Color? seenByWork = null;
        Assert.False(dark.IsLive);

        dark.TransitionAsync(() =>
        {
            seenByWork = dark.darkImage.Color;
            return work.Task;
        });
        // Far longer than the fade, so only the unfinished task keeps the screen dark.
        host.Run(2);
        Assert.Equal((Color.Black, Color.Black, true), (seenByWork, dark.darkImage.Color, dark.IsLive));

        work.SetResult();
        Assert.Equal(0.3, host.RunUntil(() => !dark.IsLive), 3);
        Assert.Equal(Color.Clear, dark.darkImage.Color);
    }

    [Fact]
    public void Work_that_fails_is_logged_and_the_screen_still_clears()
    {
        using var host = new TestHost();
        var dark = DarkScreen();

        dark.Transition(() => throw new InvalidOperationException("No luck"));

        // Two fades of 0.3 seconds with nothing between them, since the work fails at once.
        Assert.Equal(0.6, host.RunUntil(() => !dark.IsLive), 3);
        host.ExpectError("No luck");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Work_carried_by_a_dark_screen_destroyed_mid_fade_still_runs_once(bool sceneChanges)
    {
        using var host = new TestHost();
        Scenes.Register("Next", () => { });
        var dark = DarkScreen();
        var runs = 0;

        dark.Transition(() => runs++);
        // A third of the way into the first fade, before the screen is black and the work is due.
        host.Run(0.1);
        if (sceneChanges)
        {
            Scenes.Load("Next");
        }
        else
        {
            dark.SceneObject.Destroy();
        }

        host.Run(1);

        Assert.Equal(1, runs);
    }

    /// <summary>
    /// Starts from white, so the black seen by the work must come from the fade.
    /// </summary>
    private static DarkTransition DarkScreen() => Widgets.Fill(Color.White).Attach(new DarkTransition());
}
