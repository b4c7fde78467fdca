/*
 * Pins down when objects and components are created, started, moved, copied and destroyed, and
 * what a scene change does to them. The tests build small hierarchies in a TestHost, step frames
 * and compare the order of calls that a Probe recorded. Destruction has two stages on which
 * several tests rely: Destroy disables an object at once, and its destroy hook runs in the next
 * step.
 */
namespace Velmo.Engine.Tests;

public sealed class LifeCycleTests
{
    [Fact]
    public void A_component_is_created_at_its_first_activation_and_started_once()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent");
        // Must come before the probe is added, as a component under an active parent gets its
        // create and enable calls straight away.
        parent.SetActive(false);
        var probe = Probe.On(parent: parent.Transform);
        host.Step();
        Assert.Equal("", probe.Take());

        parent.SetActive(true);
        host.Step(2);
        // Switching off and on again repeats the enable call, but neither create nor start.
        probe.Enabled = false;
        probe.Enabled = true;
        host.Step();
        Assert.Equal("create enable start disable enable", probe.Take());

        parent.Destroy();
        // The probe counts as gone as soon as its parent is destroyed, though its destroy call is
        // still to come.
        Assert.False(probe.IsAlive());
        Assert.Equal("disable", probe.Take());
        host.Step();
        Assert.Equal("destroy", probe.Take());
    }

    [Fact]
    public void A_template_is_whole_and_in_place_before_any_hook_runs()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent").Transform;
        string? seen = null;
        var template = new Template<Probe>(() =>
        {
            var first = Probe.On("First");
            // Friend is assigned after On has returned, so this finds it only if the hooks are
            // held back until the builder is done and the result hangs under its parent.
            first.Created = () => seen = $"{first.Friend!.SceneObject} {first.Friend.SceneObject.IsActiveInHierarchy}";
            first.Friend = Probe.On("Second", first.Transform);
            return first;
        });

        template.Instantiate(parent);

        Assert.Equal("Parent/First/Second True", seen);
    }

    [Fact]
    public void A_builder_that_fails_leaves_nothing_behind()
    {
        using var host = new TestHost();
        // The probe exists by the time Get fails for want of a camera, so there is something to
        // clean up.
        var template = new Template(() => Probe.On().SceneObject.Get<Camera>().SceneObject);

        Assert.Throws<InvalidOperationException>(() => template.Instantiate());

        Assert.Null(Scenes.Find<Probe>());
        // A new probe gets its hooks at once again, which shows that the failed builder did not
        // leave them held back.
        Assert.Equal("create enable", Probe.On().Take());
    }

    [Fact]
    public void A_copy_points_at_itself_inside_and_at_the_same_things_outside()
    {
        using var host = new TestHost();
        var original = Probe.On();
        var outside = Probe.On("Outside");
        var child = Probe.On("Child", original.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        original.Friend = child;
        original.Others = [child.Transform, outside.Transform];
        original.Updated = () => { };

        var copy = original.SceneObject.Copy().Get<Probe>();

        var copiedChild = copy.Transform.Children.Single();
        // References into the copied hierarchy are redirected to the copies, while "Outside" stays
        // the same object. The delegate is not carried over, and the copy has a list of its own,
        // so the original's entries are unchanged.
        Assert.Same(copiedChild, copy.Friend!.Transform);
        Assert.Equal([copiedChild, outside.Transform], copy.Others);
        Assert.Equal(new Vector3(1, 2, 3), copiedChild.LocalPosition);
        Assert.Null(copy.Updated);
        Assert.Same(child.Transform, original.Others[0]);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        using var host = new TestHost();
        var updates = 0;
        Probe.On().Updated = () => throw new InvalidOperationException("Oops");
        Probe.On().Updated = () => updates++;

        host.Step();

        Assert.Equal(1, updates);
        host.ExpectError("Oops");
    }

    [Fact]
    public void World_placement_follows_the_parent_and_survives_reparenting()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent").Transform;
        parent.Position = new Vector3(10, 0, 1);
        parent.LocalAngle = 90;
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 1);

        child.SetParent(null, keepWorldPlacement: true);

        // Local (1, 0) doubled is (2, 0), turned by 90 degrees (0, 2), and moved by the parent's
        // (10, 0) it is (10, 2). The depths just add up: 1 + 1 = 2.
        Assert.InRange(Vector3.Distance(new Vector3(10, 2, 2), child.LocalPosition), 0, 1e-5);
        Assert.Equal((90, new Vector3(2)), (child.LocalAngle, child.LocalScale));
        // Putting an object under its own child would close a loop in the hierarchy, so it is
        // refused.
        Assert.Throws<InvalidOperationException>(() => child.SetParent(new SceneObject("Grandchild", child).Transform));
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_that_is_not_kept()
    {
        using var host = new TestHost();
        var kept = Probe.On();
        var lost = Probe.On();
        kept.SceneObject.KeepAcrossScenes();
        // Registered with a folder but loaded and reported as plain "Next".
        Scenes.Register("Scenes/Next", () => Probe.On("New"));
        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        host.Step(5);
        // However many frames pass, the load stops at this progress and the old scene lives on
        // until activation is allowed.
        Assert.Equal((SceneLoad.ReadyToActivate, true), (load.Progress, lost.IsAlive()));

        load.AllowActivation = true;
        host.Step();

        Assert.Equal((true, "Next", false), (load.IsDone, Scenes.ActiveName, lost.IsAlive()));
        Assert.Equal(["Probe", "New"], Scenes.FindAll<Probe>().Select(probe => probe.SceneObject.Name));
    }

    [Theory]
    [InlineData("put under a destroyed parent")]
    [InlineData("taken from a destroyed parent")]
    [InlineData("moved after it has gone")]
    [InlineData("loads a scene as it goes")]
    public void An_object_is_destroyed_once_and_leaves_the_scene_for_good(string twist)
    {
        using var host = new TestHost();
        Scenes.Register("Next", () => { });
        var shelter = new SceneObject("Shelter").Transform;
        var parent = new SceneObject("Parent").Transform;
        // In the first case the probe starts under a living parent and joins the destroyed one
        // later; in the others it is under the parent when that is destroyed.
        var probe = Probe.On(parent: twist == "put under a destroyed parent" ? shelter : parent);
        parent.SceneObject.Destroy();

        switch (twist)
        {
            case "put under a destroyed parent":
                probe.Transform.SetParent(parent);
                break;
            case "taken from a destroyed parent":
                probe.Transform.SetParent(shelter);
                break;
            case "moved after it has gone":
                // This step completes the destruction, so the moves below act on objects that have
                // already gone.
                host.Step();
                probe.Transform.SetParent(shelter);
                parent.BringToFront();
                break;
            default:
                probe.Destroyed = () =>
                {
                    // The hook clears itself first, so a repeated destroy call would show in the
                    // list without loading the scene again.
                    probe.Destroyed = null;
                    Scenes.Load("Next");
                };
                break;
        }

        host.Step();
        // There is no "start", because the object is destroyed before its first step.
        Assert.Equal("create enable disable destroy", probe.Take());
        Assert.Empty(shelter.Children);
        Assert.DoesNotContain(parent, host.Launch.World.Roots);
    }

    [Fact]
    public void A_scene_loaded_from_an_update_costs_no_kept_object_its_turn()
    {
        using var host = new TestHost();
        Scenes.Register("Next", () => { });
        // Loading in the middle of the update round removes this probe while the kept one behind
        // it still waits for its turn in the same frame.
        Probe.On().Updated = () => Scenes.Load("Next");
        var kept = Probe.On();
        var updates = 0;
        kept.SceneObject.KeepAcrossScenes();
        kept.Updated = () => updates++;

        host.Step();

        Assert.Equal(1, updates);
    }
}
