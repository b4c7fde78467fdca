/*
 * Checks four kinds of singleton: one created on demand, one that outlives its scene, one that is
 * merely found, and one loaded as an asset. The nested classes are the subjects, and each test
 * opens a TestHost before it builds objects or asks for an instance. What a lookup did is read
 * back from the instance itself, from its count of awakenings and from the host's log.
 */
namespace Velmo.Framework.Tests.Base;

public sealed class SingletonTests
{
    [Fact]
    public void A_missing_singleton_is_created_once_and_an_inactive_one_becomes_its_duplicate()
    {
        using var host = new TestHost();
        var hidden = new SceneObject("Hidden");
        // The object is switched off before Manager is added, so Manager has not woken when
        // Instance is asked for and a new one is created. Switching the object on afterwards wakes
        // a second Manager, which has to give way.
        hidden.SetActive(false);
        var late = hidden.Add<Manager>();

        var created = Manager.Instance;
        hidden.SetActive(true);

        Assert.Same(created, Manager.Instance);
        // The zero shows that a duplicate is destroyed without its OnAwake having run.
        Assert.Equal(("Manager", 1, 0), (created.SceneObject.Name, created.awakenings, late.awakenings));
        Assert.False(hidden.IsAlive());
        Assert.Equal(
            [
                "Create new singleton: <eColor=yellow>Manager</eColor> in scene",
                $"Destroy duplicate singleton: <eColor=red>{typeof(Manager)}</eColor>",
            ],
            host.LogLines);
    }

    [Fact]
    public void A_lookup_before_its_turn_finds_each_scenes_own_singleton()
    {
        using var host = new TestHost();
        Scenes.Register("Scene", () =>
        {
            // EarlyBird asks for Manager in its own OnCreate, before the object that carries
            // Manager has been built. The empty log at the end shows that none was created in its
            // place and none destroyed as a duplicate.
            new SceneObject("Early").Add<EarlyBird>();
            new SceneObject("Authored").Add<Manager>();
        });
        Scenes.Load("Scene");
        // The second load would expose an instance remembered from the first scene.
        Scenes.Load("Scene");

        Assert.Same(Scenes.Find<Manager>(), Scenes.Find<EarlyBird>()!.found);
        Assert.Equal(1, Manager.Instance.awakenings);
        Assert.Empty(host.LogLines);
    }

    [Fact]
    public void A_persistent_singleton_outlives_its_scene_and_a_simple_one_is_never_created()
    {
        using var host = new TestHost();
        Scenes.Register("Scene", () => new SceneObject("Copy").Add<Keeper>());
        var keeper = Keeper.Instance;
        var simple = new SceneObject("Simple").Add<Simple>();
        Assert.Same(simple, Simple.Instance);

        // Loading builds a second Keeper, which must yield to the one made before, and takes the
        // Simple away with the old scene.
        Scenes.Load("Scene");

        Assert.Same(keeper, Assert.Single(Scenes.FindAll<Keeper>()));
        Assert.Null(Simple.Instance);
    }

    [Fact]
    public void A_singleton_asset_is_looked_for_until_it_is_there()
    {
        using var host = new TestHost();

        // A failed lookup logs an error and is not remembered, so the same property finds the
        // asset once it is registered.
        Assert.Null(Rules.Instance);
        host.ExpectError("Can't find <eColor=yellow>Rules</eColor> in <eColor=cyan>Assets/Resources</eColor>");

        Assets.Register("Rules", () => new Rules());
        Assert.NotNull(Rules.Instance);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int awakenings;

        protected override void OnAwake() => awakenings++;
    }

    private sealed class EarlyBird : Component
    {
        public Manager? found;

        protected override void OnCreate() => found = Manager.Instance;
    }

    private sealed class Keeper : SingletonPersistent<Keeper>
    {
        protected override void OnAwake() { }
    }

    private sealed class Simple : SingletonSimple<Simple>;

    private sealed class Rules : SingletonAsset<Rules>;
}
