/*
 * Checks how values served under "game_setting" are laid over a local Rules asset and which of the
 * two the kernel then hands out. Game pairs the asset with a RemoteRules component, SdkHost serves
 * the JSON, and InForce renders whatever database the kernel returns as "lives [prices]
 * coins/stars". The tests restart the host between launches, so they also cover what is kept in
 * Prefs.
 */
using Velmo.Engine;

namespace Velmo.Sdk.Tests;

public sealed class RemoteDatabaseTests
{
    private const string Override = """{ "game_setting": { "prices": [7], "bonus": { "coins": 9 } } }""";

    private readonly Rules local = new();

    /// <summary>
    /// Evaluated at each use: every launch gets a new RemoteRules but the same local asset, which
    /// Assert.Same relies on.
    /// </summary>
    private KernelOptions Game => new() { Databases = [local], Components = [new RemoteRules()] };

    private static string InForce => Kernel.GetDatabase<Rules>()!.ToString();

    [Fact]
    public void An_override_changes_only_what_it_names_holds_offline_and_ends_when_withdrawn()
    {
        using var host = new SdkHost(Override).Boot(Game);
        Assert.Equal("3 [7] 9/1", InForce);
        Assert.Equal("3 [1,2] 5/1", local.ToString());

        // Build is called without Boot, which would run on until the fetch ended. The override
        // still in force here can therefore only come from the saved text.
        host.Serve("{}");
        host.Restart();
        KernelBuilder.Build(Game);
        Assert.Equal("3 [7] 9/1", InForce);

        host.Fetch();
        Assert.Same(local, Kernel.GetDatabase<Rules>());
        Assert.False(Prefs.Has("game_setting"));
    }

    [Fact]
    public void A_record_that_an_override_brings_takes_its_lists_from_the_text_alone()
    {
        // Stage starts with levels [1], so a result of [4] shows that the list is replaced, not
        // added to.
        using var host = new SdkHost("""{ "game_setting": { "stages": [{ "levels": [4] }] } }""").Boot(Game);

        Assert.Equal([4], Assert.Single(Kernel.GetDatabase<Rules>()!.stages).levels);
    }

    /// <summary>
    /// Where "lives": 8 stands beside a bad member, it must not be applied either. 99999999999 is
    /// valid JSON but exceeds an int.
    /// </summary>
    [Theory]
    [InlineData("""{ "lives": 8, "bonus": { "coins": "many" } }""")]
    [InlineData("""{ "lives": 8, "prices": { "a": 1 } }""")]
    [InlineData("""{ "lives": 99999999999 }""")]
    [InlineData("\"{ \\\"lives\\\": 8\"")]
    [InlineData("[8]")]
    public void A_malformed_override_is_logged_and_applies_nothing_so_the_last_good_one_stays(string malformed)
    {
        using var host = new SdkHost(Override).Boot(Game);
        var saved = Prefs.GetString("game_setting");

        host.Serve($$"""{ "game_setting": {{malformed}} }""");
        host.Restart().Boot(Game);

        host.ExpectError("\"game_setting\" is malformed");
        Assert.Equal(("3 [7] 9/1", saved), (InForce, Prefs.GetString("game_setting")));
    }

    [Fact]
    public void An_override_without_its_local_database_is_an_error_that_does_not_stop_the_kernel()
    {
        using var host = new SdkHost();
        KernelBuilder.Build(Game with { Databases = [] });
        host.Step();

        host.ExpectError("RemoteRules overrides Rules");
        Assert.True(Kernel.IsReady());
        Assert.Null(Kernel.GetDatabase<Rules>());
    }

    private sealed class Rules : DataAsset
    {
        public int lives = 3;
        public List<int> prices = [1, 2];
        public Bonus bonus = new() { coins = 5, stars = 1 };
        public Stage[] stages = [];

        public override string ToString() => $"{lives} [{string.Join(',', prices)}] {bonus.coins}/{bonus.stars}";
    }

    private sealed class Bonus
    {
        public int coins;
        public int stars;
    }

    private sealed class Stage
    {
        public List<int> levels = [1];
    }

    private sealed class RemoteRules : BaseRemoteDatabase<Rules>;
}
