/*
 * Checks the three object pools: the plain service, its awaitable form, and the container that
 * fills a list from a model row. Coin is the pooled component, and its story records the pool's
 * calls in order, which tells a reused object from a new one. The service tests get their host
 * from WithCoins, which registers the template that "Coin" leads to. An object goes round from
 * creation to return and back to creation, and the tests watch its parent, activity and life on
 * the way.
 */
using System.Numerics;

namespace Velmo.Framework.Tests.Systems;

public sealed class PoolingTests
{
    [Fact]
    public void A_returned_object_rests_through_a_scene_load_and_is_handed_out_again()
    {
        var pool = new VelmoPoolingService();
        using var host = WithCoins(pool);
        var coin = pool.Create<Coin>("Coin", new SceneObject("Old").Transform, "first");
        var flight = coin.Transform.MoveTo(Vector3.One, 5);

        // Returning must also stop the five-second move, or it would go on shifting the coin while
        // it rests and after it is handed out again.
        pool.ReturnObj(coin);
        Assert.False(flight.IsActive || coin.SceneObject.IsActive);
        // The coin was created under "Old", so to outlast the load it can't have stayed with that
        // scene's objects.
        Scenes.Load("Empty");
        var parent = new SceneObject("New").Transform;

        Assert.Same(coin, pool.Create<Coin>("Coin", new Vector3(3, 4, 0), parent, "second"));
        // "set up" appears once although the coin was created twice: setup belongs to the making,
        // while the arguments arrive on each handing out.
        Assert.Equal(["set up", "first", "returned", "second"], coin.story);
        Assert.Equal((true, parent, new Vector3(3, 4, 0)), (coin.IsLive, coin.Transform.Parent, coin.Transform.Position));
    }

    [Fact]
    public void An_object_is_never_handed_out_while_in_use_or_after_its_destruction()
    {
        var pool = new VelmoPoolingService();
        using var host = WithCoins(pool);
        var coin = pool.Create<Coin>("Coin", null);
        pool.ReturnObj(coin);
        // A second return must not store the coin twice, or the next two creations would share one
        // object.
        pool.ReturnObj(coin);
        Assert.Same(coin, pool.Create<Coin>("Coin", null));
        Assert.NotSame(coin, pool.Create<Coin>("Coin", null));

        pool.ReturnObj(coin);
        // The coin is already resting when it is returned with keep: false. It has to be destroyed
        // and also leave the store, or the next creation would hand out a dead object.
        pool.ReturnObj(coin, keep: false);

        Assert.False(coin.IsAlive());
        Assert.True(pool.Create<Coin>("Coin", null).IsAlive());
        Assert.Throws<InvalidOperationException>(() => pool.Create<Coin>("Gem", null));
    }

    [Fact]
    public void The_awaitable_pool_makes_nothing_for_a_parent_that_went_during_the_load()
    {
        var pool = new VelmoPoolingServiceAsync();
        using var host = WithCoins(pool);
        var doomed = new SceneObject("Doomed");
        var abandoned = pool.CreateAsync<Coin>("Coin", doomed.Transform);
        // The parent goes while the load is still pending. The later creation completes, but the
        // abandoned one must not, so code awaiting it isn't resumed with an object that has no
        // place.
        doomed.Destroy();

        var coin = host.Await(pool.CreateAsync<Coin>("Coin", Vector3.UnitX, null));
        pool.ReturnObj(coin);

        Assert.False(abandoned.IsCompleted);
        Assert.Equal(Vector3.UnitX, coin.Transform.Position);
        Assert.Same(coin, host.Await(pool.CreateAsync<Coin>("Coin", null)));
    }

    [Fact]
    public void A_container_reuses_its_rows_in_order_and_never_hands_out_its_model()
    {
        using var host = new TestHost();
        var (pool, list) = (new VelmoPoolingContainer(), new SceneObject("List").Transform);
        var model = new SceneObject("Row", list).Add<Coin>();
        var rows = Take(2);

        pool.CleanContainer(list);
        var again = Take(3);

        // Two rows were returned and three are taken: the first two must be the same objects in
        // the same order, and only the third is new.
        Assert.Equal(rows, again[..2]);
        // The model stays the first child and is inactive, and the rows follow it in the order
        // they were taken.
        Assert.Equal([model.Transform, .. again.Select(row => row.Transform)], list.Children);
        Assert.Equal([false, true, true, true], list.Children.Select(child => child.SceneObject.IsActive));

        Coin[] Take(int count) => [.. Enumerable.Range(0, count).Select(_ => pool.CreateObject<Coin>(list))];
    }

    /// <summary>
    /// The caller owns the host and must dispose of it. The pool is passed in so that the host runs
    /// it as one of its services.
    /// </summary>
    private static FrameworkHost WithCoins(VelmoServiceSo pool)
    {
        var host = new FrameworkHost(pool);
        Assets.Register("Coin", () => new Template<Coin>(() => new SceneObject("Model").Add<Coin>()));
        return host;
    }

    private sealed class Coin : Component, IPoolingObject
    {
        public List<object?> story = [];

        public void Setup() => story.Add("set up");

        /// <summary>
        /// Each argument becomes its own entry, so a creation without arguments leaves no trace in
        /// the story.
        /// </summary>
        public void OnCreateObj(params object?[] args) => story.AddRange(args);

        public void OnReturnObj() => story.Add("returned");
    }
}
