/*
 * Checks how the panel manager stacks, focuses, closes, caches and releases panels, and what it
 * reports meanwhile. Stage registers a template for each test panel and then adds the manager, so
 * it has to run before a panel is opened. The panels derive from Narrator, which writes each
 * lifecycle call into the test's story list, where the tests' own callbacks also write; the order
 * of entries is therefore the order of events. Panels open and close with a 0.5 second tween
 * unless a test swaps the tweens, so tests run the host past that time or stop inside it on
 * purpose.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Tests.UIModule;

public sealed class PanelTests
{
    private const float Animation = 0.5f;

    /// <summary>
    /// Shared by the panels of one test. The test framework makes a new instance of the class for
    /// each test, so it starts empty.
    /// </summary>
    private readonly List<string> story = [];

    [Fact]
    public void The_focus_follows_the_top_of_the_stack()
    {
        using var host = Stage(out var panels);
        panels.OnPanelFocus += notice => story.Add($"+{notice}");
        panels.OnPanelLostFocus += notice => story.Add($"-{notice}");
        var home = panels.OpenPanel<UIHome>();
        // Drops the entries of the home panel's own opening, so that the next list holds only what
        // the popup caused.
        story.Clear();

        var popup = panels.OpenPanel<PopupWin>();
        // The old panel loses focus only after the new one is set up and open, and each panel
        // hears of a change before the manager's event does.
        Assert.Equal(
            ["PopupWin set up", "PopupWin open", "UIHome unfocus", "-currentDisplay", "PopupWin focus", "+PopupWin"],
            story);
        // With two panels the top is the newer, the current panel is the older, and the "second"
        // screen counts from the bottom, so it is the popup.
        Assert.Equal((popup, home, popup), (panels.GetTopScreen(), panels.GetCurrentPanel, panels.Get2StScreen()));

        story.Clear();
        panels.ClosePanel<UIHome>(immediately: true);
        // Closing a panel from below the top still sends a full round: the popup gets focus again
        // although it was on top all along.
        Assert.Equal(["UIHome unfocus", "-panelClosed", "PopupWin focus", "+newTopScreen"], story);
        Assert.False(home.IsAlive());
        Assert.Equal(typeof(PopupWin), panels.CurrentPanelType);
    }

    [Fact]
    public void Analytics_is_told_the_top_panel_and_the_second_oldest()
    {
        using var host = Stage(out var panels);
        var locations = host.Record<UpdateLocationEvent>();

        panels.OpenPanel<UIHome>();
        panels.OpenPanel<PopupWin>();
        panels.OpenPanel<PopupCached>();
        panels.CloseAllPanel();

        // With one panel open the second name repeats the top. With three, the second stays
        // popup_win, which counts from the bottom. Closing all three sends two reports, the last
        // one empty.
        Assert.Equal(
            [
                new("u_i_home", "u_i_home"),
                new("popup_win", "popup_win"),
                new("popup_cached", "popup_win"),
                new("u_i_home", "u_i_home"),
                new UpdateLocationEvent(null, null),
            ],
            locations);
    }

    [Fact]
    public void A_panel_is_released_when_its_animation_ends_in_game_time()
    {
        using var host = Stage(out var panels);
        // The callback notes whether the manager still has a top panel, which shows that the panel
        // leaves the stack before the callback runs.
        var popup = panels.OpenPanel<PopupWin>(OnClose(() => story.Add($"callback, open: {panels.GetTopScreen() is not null}")));
        Assert.Equal(Animation, host.RunUntil(() => story.Contains("PopupWin opened")), 3);

        // Stopped game time freezes the closing: after two real seconds the popup is still on top,
        // and the full 0.5 seconds remain once time runs again.
        Clock.Scale = 0;
        popup.Close();
        host.Run(2);
        Assert.Same(popup, panels.GetTopScreen());

        Clock.Scale = 1;
        Assert.Equal(Animation, host.RunUntil(() => !popup.IsAlive()), 3);
        Assert.Equal("callback, open: False", story[^1]);
    }

    [Fact]
    public void A_closing_panel_takes_no_input_and_closes_once()
    {
        using var host = Stage(out var panels);
        var (clicks, clicksBehind, callbacks) = (0, 0, 0);
        panels.OpenPanel<UIHome>().button.Clicked += () => clicksBehind++;
        var popup = panels.OpenPanel<PopupCached>(OnClose(() => callbacks++));
        // This listener counts clicks that reach the button's object, separately from the button's
        // own Clicked event, which closes the popup.
        popup.button.With(new ClickListener(() => clicks++));
        popup.button.Clicked += popup.Close;
        host.Run(1);

        host.Tap(popup.button);
        // The second tap lands during the closing animation. It must reach neither the popup nor
        // the home button behind it, so the popup keeps blocking until it is released.
        host.Tap(popup.button);
        popup.Close();
        panels.ClosePanel<PopupCached>();
        host.Run(1);
        // By now the panel is released; this late call must not run the callback a second time.
        popup.CloseImmediately();

        Assert.Equal((1, 0, 1), (clicks, clicksBehind, callbacks));
    }

    [Fact]
    public void A_cached_panel_comes_back_usable_and_is_not_ended_by_its_earlier_close()
    {
        using var host = Stage(out var panels);
        var (clicks, callbacks) = (0, 0);
        var popup = panels.OpenPanel<PopupCached>(OnClose(() => callbacks++));
        popup.button.Clicked += () => clicks++;
        popup.Close();
        // Cuts short the animated close begun just before. Whatever is left of that close must not
        // end the panel after it is opened again.
        panels.ClosePanel<PopupCached>(immediately: true);
        Assert.False(popup.SceneObject.IsActive);
        Assert.Null(panels.GetPanel<PopupCached>());

        panels.OpenPanel<UIHome>();
        Assert.Same(popup, panels.OpenPanel<PopupCached>());
        // Runs past the 0.5 seconds at which the earlier close would have ended.
        host.Run(1);
        host.Tap(popup.button);

        Assert.Same(popup, panels.GetTopScreen());
        // The callback count stays at 1 because the close was completed once and the second
        // opening passed no data.
        Assert.Equal((1, 1), (clicks, callbacks));
        Assert.Single(story, "PopupCached set up");
        // The first opening was interrupted by the close, so only the second one completes. Setup,
        // by contrast, belongs to the object and is not repeated on reuse.
        Assert.Single(story, "PopupCached opened");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cached_panel_released_as_it_shrinks_comes_back_whole(bool allAtOnce)
    {
        using var host = Stage(out var panels);
        // The new opening lasts 0.25 seconds, but the shrinking has 0.4 left when it is cut off.
        // If it were still running it would outlast the opening and leave the panel at scale 0.
        var popup = panels.OpenPanel<PopupCached>();
        (popup.openTween, popup.closeTween) = ([Scale(popup, 0, 1, Animation / 2)], [Scale(popup, 1, 0, Animation)]);
        popup.Close();
        host.Run(0.1);
        if (allAtOnce)
        {
            panels.CloseAllPanel();
        }
        else
        {
            popup.CloseImmediately();
        }

        Assert.Same(popup, panels.OpenPanel<PopupCached>());
        host.Run(1);

        Assert.Equal(Vector3.One, popup.Transform.LocalScale);
    }

    [Fact]
    public void A_panel_closed_as_it_opens_holds_the_start_of_its_closing()
    {
        using var host = Stage(out var panels);
        var popup = panels.OpenPanel<PopupCached>();
        (popup.openTween, popup.closeTween) = ([Scale(popup, 0, 1, Animation)], [Scale(popup, 1, 0, Animation)]);
        // The delay is longer than the 0.25 seconds watched below, so the closing is still holding
        // its start value of 1 when the scale is read.
        popup.closeTween[0].config!.delay = Animation;
        // The first opening used the template's tweens; the scale tweens come into play when the
        // cached panel opens again.
        popup.CloseImmediately();
        panels.OpenPanel<PopupCached>();
        host.Run(0.1);

        popup.Close();
        host.Run(Animation / 2);

        // An opening left running would be at 0.35 of its 0.5 seconds here and would overwrite the
        // 1 with a smaller scale.
        Assert.Equal(Vector3.One, popup.Transform.LocalScale);
    }

    [Fact]
    public void A_cached_panel_is_kept_under_its_class_name_and_only_once()
    {
        using var host = Stage(out var panels);
        // The same class under a second template name, to tell the class name from the name used
        // for opening.
        Package(() => new PopupCached { keepCached = true }, "Shortcut");
        PopupCached[] released =
            [panels.OpenPanel<PopupCached>(), panels.OpenPanel<PopupCached>(), panels.OpenPanelByName<PopupCached>("Shortcut")];
        // Recording starts after the three openings, and the three closings that follow add no
        // report.
        var locations = host.Record<UpdateLocationEvent>();

        Array.ForEach(released, popup => popup.CloseImmediately());

        Assert.Empty(locations);
        Assert.DoesNotContain(released, popup => popup.SceneObject.IsActive);
        // Nothing was cached under "Shortcut", so opening by that name builds a new panel.
        Assert.DoesNotContain(panels.OpenPanelByName<PopupCached>("Shortcut"), released);
        // The first one closed took the single place under the class name. Once it is handed out,
        // the next opening has to build a new panel.
        Assert.Same(released[0], panels.OpenPanel<PopupCached>());
        Assert.DoesNotContain(panels.OpenPanel<PopupCached>(), released);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_panels_leave_the_state_as_they_found_it_in_any_order(bool oldestFirst)
    {
        using var host = Stage(out var panels);
        EventBus<GameStateChangeEvent>.Raise(new(GameState.Playing));
        host.Step();
        View[] pausing = [panels.OpenPanel<PopupPause>(), panels.OpenPanel<PopupPause>()];
        // A panel that does not pause opens and closes on top; this must not lift the pause of
        // those below.
        panels.OpenPanel<PopupWin>().CloseImmediately();
        Assert.Equal(GameState.Paused, EventBus<GameStateChangeEvent>.lastEvent.gameState);

        // If each panel simply restored the state it found, closing the oldest first would fail:
        // it restores Playing, then the newer one brings back the Paused it had found.
        pausing[oldestFirst ? 0 : 1].CloseImmediately();
        pausing[oldestFirst ? 1 : 0].CloseImmediately();

        Assert.Equal(GameState.Playing, EventBus<GameStateChangeEvent>.lastEvent.gameState);
    }

    [Fact]
    public void A_pause_begun_while_an_earlier_one_fades_out_off_the_stack_still_ends()
    {
        using var host = Stage(out var panels);
        EventBus<GameStateChangeEvent>.Raise(new(GameState.Playing));
        host.Step();
        panels.OpenPanel<PopupPause>();

        // This takes the first pause panel off the stack at once while it fades for another 0.5
        // seconds. The second therefore opens in a paused game with no pausing panel on the stack.
        panels.TryCloseCurrentPanel();
        var second = panels.OpenPanel<PopupPause>();
        host.Run(1);
        // The first panel is gone by now, so closing the second has to return to Playing and not
        // to the state it opened in.
        second.CloseImmediately();

        Assert.Equal(GameState.Playing, EventBus<GameStateChangeEvent>.lastEvent.gameState);
    }

    [Fact]
    public void Closing_all_spares_exact_classes_and_runs_no_callbacks()
    {
        using var host = Stage(out var panels);
        var spared = panels.OpenPanel<PopupWin>();
        var subclass = panels.OpenPanel<PopupPause>(OnClose(() => Assert.Fail("Called back")));
        // Leaves the panel in the middle of closing, so that closing all also has to deal with a
        // close under way.
        subclass.Close();

        // PopupPause derives from PopupWin but is not spared, because the list is matched by exact
        // type.
        panels.CloseAllPanel([typeof(PopupWin)]);
        host.Run(1);

        Assert.False(subclass.IsAlive());
        Assert.Equal((spared, null), (panels.GetTopScreen(), panels.Get2StScreen()));
    }

    [Fact]
    public void Trying_to_close_the_top_takes_it_off_the_stack_at_once()
    {
        using var host = Stage(out var panels);
        var popup = panels.OpenPanel<PopupWin>();

        panels.TryCloseCurrentPanel();
        // The stack is already empty although the popup is still animating, so the second try only
        // logs a warning.
        panels.TryCloseCurrentPanel();

        Assert.Equal(new LogEntry(LogLevel.Warning, "[PanelManager] Stack is empty"), host.LogEntries[^1]);
        Assert.Equal(Animation, host.RunUntil(() => !popup.IsAlive()), 3);
    }

    [Fact]
    public void Awaiting_a_close_ends_with_the_release_also_of_a_cached_panel()
    {
        using var host = Stage(out var panels);
        var popup = host.Await(panels.OpenPanelAsync<PopupCached>());

        var closing = panels.ClosePanelAsync<PopupCached>(waitCloseCompleted: true);

        // The task lasts as long as the animation. A cached panel is switched off and not
        // destroyed, so the wait cannot depend on its destruction.
        Assert.Equal(Animation, host.RunUntil(() => closing.IsCompletedSuccessfully), 3);
        Assert.False(popup.SceneObject.IsActive);
    }

    [Fact]
    public void Nothing_of_a_scene_opens_or_calls_back_once_it_has_gone()
    {
        using var host = Stage(out var panels);
        panels.OpenPanel<PopupWin>(OnClose(() => story.Add("callback"))).Close();
        // Neither the close above nor this opening has finished when the scene goes; neither may
        // write to the story afterwards.
        panels.OpenForget<UIHome>();
        story.Clear();

        Scenes.Load("Empty");
        host.Run(1);

        Assert.Empty(story);
        Assert.Null(Scenes.Find<PanelManager>());
    }

    [Fact]
    public void The_event_bus_does_not_keep_a_destroyed_manager_in_memory()
    {
        using var host = new FrameworkHost();
        var first = StartSceneWithManager();
        // The second scene replaces the first, and its new manager takes over, before memory is
        // collected.
        StartSceneWithManager();

        GC.Collect();

        Assert.False(first.IsAlive);

        // Without inlining, the manager's local reference ends with this method. Inlined, it could
        // stay alive in the test's frame and keep the object from being collected.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference StartSceneWithManager()
        {
            Scenes.Load("Empty");
            var manager = host.AddPanelManager();
            host.Step();
            return new WeakReference(manager);
        }
    }

    [Fact]
    public void A_missing_or_mismatched_template_fails_the_open()
    {
        using var host = Stage(out var panels);

        var missing = Assert.Throws<InvalidOperationException>(() => panels.OpenPanelByName<Panel>("Nowhere"));

        Assert.Contains("Nowhere", missing.Message);
        // The template exists but builds a UIHome, so the failure is about the type and comes out
        // when the task is awaited.
        Assert.Throws<InvalidOperationException>(() => host.Await(panels.OpenPanelByNameAsync<PopupWin>("UIHome")));
        Assert.Null(panels.GetTopScreen());
    }

    private static TweenData Scale(View view, float from, float to, float duration) =>
        new()
        {
            target = view.Transform,
            config = new() { tweenType = UITweenType.Scale, from = from, to = to, duration = duration },
        };

    private static UIData OnClose(Action callback) => new UIData().Add(UIDataKey.CallBackOnClose, callback);

    private FrameworkHost Stage(out PanelManager panels)
    {
        var host = new FrameworkHost();
        Package(() => new UIHome());
        Package(() => new PopupWin());
        Package(() => new PopupPause { pauseGame = true });
        Package(() => new PopupCached { keepCached = true });
        panels = host.AddPanelManager();
        return host;
    }

    /// <summary>
    /// Registers a template under the class name unless another is given. The factory runs for each
    /// new panel, so panels share the story but not their buttons or tweens.
    /// </summary>
    private void Package<T>(Func<T> create, string? name = null)
        where T : Narrator => Assets.Register(name ?? typeof(T).Name, () => new Template<T>(() =>
        {
            var panel = create().AsWidget("Root");
            panel.story = story;
            panel.Holding(panel.button = Widgets.Button("OK"));
            // One array serves both directions. The tween names no kind, so it only takes up time;
            // tests that need movement assign new arrays.
            panel.openTween = panel.closeTween = [new() { config = new() { duration = Animation } }];
            return panel;
        }));

    private abstract class Narrator : Panel
    {
        public List<string> story = [];
        public Button button = null!;

        public override void OnSetup() => story.Add($"{id} set up");

        public override void Open(UIData? uiData)
        {
            // Written before the base call, so "open" stands ahead of the focus entries in the
            // story.
            story.Add($"{id} open");
            base.Open(uiData);
        }

        public override void OnOpenCompleted() => story.Add($"{id} opened");

        public override void OnFocus() => story.Add($"{id} focus");

        public override void OnFocusLost() => story.Add($"{id} unfocus");
    }

    private sealed class ClickListener(Action clicked) : Component, IClickable
    {
        public void OnClick(Pointer pointer) => clicked();
    }

    private sealed class UIHome : Narrator;

    private class PopupWin : Narrator;

    /// <summary>
    /// A subclass of another test panel, so that matching by exact class can be told from matching
    /// by base class.
    /// </summary>
    private sealed class PopupPause : PopupWin;

    private sealed class PopupCached : Narrator;
}
