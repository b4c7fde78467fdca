/*
 * Tests how a zip of levels named by the remote value remote_level_data is chosen, downloaded,
 * cached, checked and read. Most tests build an archive with Zip, serve it from a loopback server
 * and start the SDK through Launch; Level21 then asks the download manager for level 21 and falls
 * back to a shipped level if no usable bundle holds it. The nested types are what a level's $type
 * may name: plain ones that must be read, and ones that lead to a write of the preference
 * Switch.Key, which shows that code ran while reading.
 */
using System.Collections.ObjectModel;
using System.IO.Compression;
using System.Text;
using Velmo.Engine;
using Velmo.Testing;

namespace Velmo.Sdk.Tests;

public sealed class LevelDownloadTests
{
    private const string Shipped = "shipped";

    private static readonly byte[] Bundle = Zip("""{ "Name": "attic" }""");

    /// <summary>
    /// Resolves the manager anew at each read, so it also works after a restart. The name "shipped"
    /// in a result means that the fallback ran and the bundle was not used.
    /// </summary>
    private static Level? Level21 =>
        Kernel.Resolve<DownloadLevelManager>()!.GetData("21", _ => new Level(Shipped));

    /// <summary>
    /// A range names its first level: rooms_21_40 is fetched at level 21 but not at 25, where no
    /// request is made at all, while rooms_AllLevel has no first level to pass and is fetched at
    /// 25.
    /// </summary>
    [Theory]
    [InlineData("rooms_21_40", 21, true)]
    [InlineData("rooms_21_40", 25, false)]
    [InlineData("rooms_AllLevel", 25, true)]
    public void A_new_bundle_is_for_players_who_have_not_passed_its_first_level(string id, int level, bool used)
    {
        using var server = new LoopbackServer(_ => new Reply(Bundle));
        using var host = Launch(server, id, level);

        Assert.Equal(
            used ? ("attic", id, 1) : (Shipped, "", 0), (Level21!.Name, DownloadLevelManager.mapId, server.Requests.Count));
    }

    [Fact]
    public void A_bundle_is_downloaded_and_reported_once_and_then_serves_at_any_level_even_offline()
    {
        using var server = new LoopbackServer(_ => new Reply(Bundle));
        // The id holds path steps, yet the cached file's name must come out as 32 hex digits, so
        // the id can't serve as the file name.
        using var host = Launch(server, @"..\..\rooms_21_40", level: 1);
        FireBaseController.UserPropertyLevel = 30;

        // With an unusable remote value and no network, the level can come from the cache alone.
        // Level 30 is past the bundle's first, 21, which no longer matters once the bundle is
        // cached.
        host.Serve("rubbish");
        host.Reachability = Reachability.None;
        host.Restart().Boot().Run(seconds: 3);

        Assert.Equal(("attic", 1), (Level21!.Name, server.Requests.Count));
        Assert.Equal(["phase=start", "phase=success"], Phases(host));
        Assert.Matches("^[0-9a-f]{32}.zip$", Path.GetFileName(Assert.Single(CachedFiles(host))));
        // The archive lacks level 22 and no fallback is given, so null comes back. The call also
        // leaves mapId empty, which the next line depends on.
        Assert.Null(Kernel.Resolve<DownloadLevelManager>()!.GetData<Level>("22"));
        Assert.Equal("", DownloadLevelManager.mapId);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut off")]
    [InlineData("truncated")]
    [InlineData("flipped")]
    [InlineData("not packed as it says")]
    public void A_bad_download_fails_is_not_cached_and_is_tried_again_next_launch(string damage)
    {
        var flipped = Bundle.ToArray();
        // Turns the first letter of "attic" into a "c" (0x61 ^ 2 = 0x63). The JSON stays valid, so
        // the damage shows in the archive's checksum rather than in parsing. The text can be found
        // because Zip stores its entry uncompressed.
        flipped[Bundle.AsSpan().IndexOf("attic"u8)] ^= 2;
        var reply = damage switch
        {
            "missing" => new Reply(Bundle, 404),
            "cut off" => new Reply(Bundle) { IsCutOff = true },
            "truncated" => new Reply(Bundle[..^10]),
            "not packed as it says" => new Reply(Bundle) { Headers = { ["Content-Encoding"] = "br" } },
            _ => new Reply(flipped),
        };
        // The lambda reads the variable at each request, so assigning reply below changes what the
        // same server sends after the restart.
        using var server = new LoopbackServer(_ => reply);
        using var host = Launch(server);

        Assert.Equal(Shipped, Level21!.Name);
        Assert.Equal(["phase=start", "phase=failed"], Phases(host));
        Assert.Empty(CachedFiles(host));

        reply = new Reply(Bundle);
        host.Restart().Boot().Run(seconds: 1);
        Assert.Equal("attic", Level21!.Name);
    }

    [Fact]
    public void A_damaged_cache_is_replaced()
    {
        using var server = new LoopbackServer(_ => new Reply(Bundle));
        using var host = Launch(server);
        // The cached file keeps its name but no longer holds a zip, so the restart must notice by
        // its content and download it again.
        File.WriteAllText(CachedFiles(host)[0], "damaged");

        host.Restart().Boot().Run(seconds: 1);

        Assert.Equal("attic", Level21!.Name);
        Assert.Equal(Bundle, File.ReadAllBytes(CachedFiles(host)[0]));
    }

    [Theory]
    [InlineData("whole", false)]
    [InlineData("missing", true)]
    [InlineData("cut off", true)]
    public void Once_a_new_bundle_is_cached_whole_the_bundles_no_longer_named_go(string download, bool oldStays)
    {
        var newBundle = Zip("""{ "Name": "cellar" }""");
        Reply next = download switch
        {
            "whole" => new(newBundle),
            "missing" => new(newBundle, 404),
            _ => new(newBundle) { IsCutOff = true },
        };
        // The reply under test goes to the new id alone; the first launch, with rooms_21_40,
        // caches the good bundle.
        using var server = new LoopbackServer(request => request.Path.EndsWith("rooms_1_20", StringComparison.Ordinal)
            ? next
            : new Reply(Bundle));
        using var host = Launch(server);
        var old = Assert.Single(CachedFiles(host));
        // Neither may be deleted: notes.txt lies in the cache folder but is no bundle, and old.zip
        // lies outside that folder.
        string[] others = [Path.Combine(Path.GetDirectoryName(old)!, "notes.txt"), Path.Combine(host.DataFolder, "old.zip")];
        Array.ForEach(others, path => File.WriteAllText(path, "not a cached bundle"));
        // Named like a cached bundle, with 32 digits, plus the ending of a write that never
        // finished. It goes or stays together with the old bundle.
        var cutOffWrite = Path.Combine(Path.GetDirectoryName(old)!, new string('0', 32) + ".zip.tmp");
        File.WriteAllText(cutOffWrite, "half a bundle");

        host.Serve(RemoteValue(server, "rooms_1_20"));
        host.Restart().Boot().Run(seconds: 1);

        // While the new bundle can't be had, the old one stays on disk but is not served, so the
        // level is the shipped one and not "attic".
        Assert.Equal(oldStays ? Shipped : "cellar", Level21!.Name);
        Assert.Equal((oldStays, oldStays), (File.Exists(old), File.Exists(cutOffWrite)));
        // Left are the old bundle, the .tmp and notes.txt, which makes 3, or the new bundle and
        // notes.txt, which makes 2.
        Assert.Equal(oldStays ? 3 : 2, Directory.GetFiles(Path.GetDirectoryName(old)!).Length);
        Assert.All(others, path => Assert.True(File.Exists(path)));
    }

    /// <summary>
    /// Each row puts a type name under a member of Level. Lamp passes with or without its
    /// assembly's name; Level is refused under Prop because it is no Prop. Many of the others would
    /// run code of their own when built or filled in.
    /// </summary>
    [Theory]
    [InlineData("Prop", "Velmo.Sdk.Tests.LevelDownloadTests+Lamp, Velmo.Sdk.Tests", true)]
    [InlineData("Anything", "Velmo.Sdk.Tests.LevelDownloadTests+Lamp", true)]
    [InlineData("Prop", "Velmo.Sdk.Tests.LevelDownloadTests+Level, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "System.Text.StringBuilder, System.Private.CoreLib", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.LevelDownloadTests+Behaviour, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.LevelDownloadTests+Switch, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.LevelDownloadTests+SwitchBox, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.LevelDownloadTests+SwitchHolder, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.LevelDownloadTests+SwitchSlot, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.LevelDownloadTests+SwitchRow, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.PlayerPrefString, Velmo.Sdk", false)]
    [InlineData("Anything", "Velmo.LocalServices.AdNetworkSettings, Velmo.LocalServices", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Dialled, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Chosen, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Knob, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Wired, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+WiredRow, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+WiredThrough, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Dial, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Plug, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+KeptSwitch, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Preset, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Flagged, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Metered, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Sensed, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+Overridden, Velmo.Sdk.Tests", false)]
    [InlineData("Anything", "Velmo.Sdk.Tests.ActingParts+OverriddenFlag, Velmo.Sdk.Tests", false)]
    public void A_level_may_name_only_plain_types_of_its_own_that_fit(string member, string type, bool accepted)
    {
        // The same values go to whichever type is named, so that a member called On, Inside or Row
        // would be touched if the type were read. Lamp has none of them and is still accepted.
        var members = """ "On": 1, "Inside": { "On": 1 }, "Row": [1] """;
        var zip = Zip($$"""{ "Name": "attic", "{{member}}": { "$type": "{{type}}", {{members}} } }""");
        using var server = new LoopbackServer(_ => new Reply(zip));
        using var host = Launch(server);

        var lamp = member == "Prop" ? new Level("attic", new Lamp()) : new Level("attic", Anything: new Lamp());
        // Records compare by value, so a lamp read from the text equals a new one. A refused type
        // costs the whole level, not just the member: the shipped one comes instead, with one
        // error.
        Assert.Equal(accepted ? lamp : new Level(Shipped), Level21);
        Assert.Equal(accepted ? 0 : 1, host.TakeErrors().Count);
        // The acting types write this key when they are built or filled in, so its absence shows
        // that the refusal comes before that code runs.
        Assert.False(Prefs.Has(Switch.Key));
    }

    [Fact]
    public void A_plain_part_of_its_own_is_read_whole()
    {
        const string type = "Velmo.Sdk.Tests.LevelDownloadTests+Bulb, Velmo.Sdk.Tests";
        var members = """ "On": 1, "Shade": "Cold", "At": { "X": 2 }, "Inside": { "On": 3 }, "Row": [4, 5] """;
        var zip = Zip($$"""{ "Name": "attic", "Anything": { "$type": "{{type}}", {{members}} } }""");
        using var server = new LoopbackServer(_ => new Reply(zip));
        using var host = Launch(server);

        var bulb = Assert.IsType<Bulb>(Level21!.Anything);
        Assert.Equal((1, Shade.Cold, 2, 3), (bulb.On, bulb.Shade, bulb.At?.X, bulb.Inside?.On));
        Assert.Equal([4, 5], bulb.Row);
    }

    [Fact]
    public void A_member_is_built_from_the_text_and_never_filled_in_where_it_stands()
    {
        const string type = "Velmo.Sdk.Tests.LevelDownloadTests+HiddenSwitch, Velmo.Sdk.Tests";
        var zip = Zip($$"""{ "Name": "attic", "Anything": { "$type": "{{type}}", "Inside": { "On": 1 } } }""");
        using var server = new LoopbackServer(_ => new Reply(zip));
        using var host = Launch(server);

        // The member starts out holding a Switch, and the text gives an object without a type
        // name. Filling in the existing object would run its setter and store 1, so the reader
        // must put a newly built value in its place.
        Assert.IsNotType<Switch>(Assert.IsType<HiddenSwitch>(Level21!.Anything).Inside);
        Assert.False(Prefs.Has(Switch.Key));
    }

    /// <summary>
    /// The cases are a plain string, an address whose last part has no level range, and an object
    /// without a url.
    /// </summary>
    [Theory]
    [InlineData("\"not json\"")]
    [InlineData("""{ "url": "http://127.0.0.1/rooms" }""")]
    [InlineData("""{ "id": "rooms_1_2" }""")]
    public void A_malformed_remote_value_is_logged_and_means_no_bundle(string value)
    {
        using var host = new SdkHost($$"""{ "remote_level_data": {{value}} }""").Boot();
        host.Step();

        host.ExpectError("\"remote_level_data\" is malformed");
        Assert.Equal(Shipped, Level21!.Name);
    }

    private static SdkHost Launch(LoopbackServer server, string id = "rooms_21_40", int level = 1)
    {
        var host = new SdkHost(RemoteValue(server, id));
        // Must come before Boot, as the level decides whether the bundle is fetched; the run of
        // one second then gives the download time to finish.
        FireBaseController.UserPropertyLevel = level;
        host.Boot().Run(seconds: 1);
        return host;
    }

    /// <summary>
    /// The id becomes the last part of the address; its backslashes are doubled to stay valid
    /// inside a JSON string.
    /// </summary>
    private static string RemoteValue(LoopbackServer server, string id) =>
        $$"""{ "remote_level_data": { "url": "{{server.Address}}/{{id.Replace(@"\", @"\\")}}" } }""";

    private static IEnumerable<string> Phases(SdkHost host) =>
        host.Events("download_level_data").Select(text => text.Split(' ')[1]);

    /// <summary>
    /// The trailing star also catches .zip.tmp, so a half-written file counts as cached and fails a
    /// test that expects none.
    /// </summary>
    private static string[] CachedFiles(SdkHost host) =>
        Directory.GetFiles(host.DataFolder, "*.zip*", SearchOption.AllDirectories);

    private static byte[] Zip(string level21)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory of entries when it is disposed, so the bytes must be
        // taken after this block. ToArray still works on the stream, which the archive has closed
        // by then.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry("levels/21.json", CompressionLevel.NoCompression).Open();
            entry.Write(Encoding.UTF8.GetBytes(level21));
        }

        return bytes.ToArray();
    }

    public sealed record Level(string Name, Prop? Prop = null, object? Anything = null);

    public abstract record Prop;

    public sealed record Lamp : Prop;

    public sealed class Behaviour : Component;

    public enum Shade
    {
        Warm,
        Cold,
    }

    public struct Spot
    {
        public int X;
    }

    /// <summary>Plain data of every kind that a level part is made of.</summary>
    public sealed class Bulb
    {
        public int On;
        public Shade Shade;
        public Spot? At;
        public Bulb? Inside;

        public List<int> Row { get; set; } = [];
    }

    /// <summary>Plain to look at, but setting it writes a preference.</summary>
    public sealed class Switch
    {
        public const string Key = "SWITCH";

        public int On
        {
            get => 0;
            set => Prefs.SetInt(Key, value);
        }
    }

    /// <summary>Sets nothing itself, but reading fills in the switch that it hands out.</summary>
    public sealed class SwitchBox
    {
        /// <summary>
        /// Hands out a new switch at each read, so a value read into it would be lost here, yet the
        /// preference would still have been written.
        /// </summary>
        public Switch Inside => new();
    }

    /// <summary>Plain itself, but it holds a switch that reading fills in.</summary>
    public sealed class SwitchHolder
    {
        public Switch Inside { get; } = new();
    }

    /// <summary>Plain itself, but reading builds the switch that it is declared to hold.</summary>
    public sealed class SwitchSlot
    {
        public Switch? Inside;
    }

    /// <summary>Plain itself, and starts out holding a switch under a member that may hold anything.</summary>
    public sealed class HiddenSwitch
    {
        public object? Inside = new Switch();
    }

    /// <summary>A list whose every addition writes a preference.</summary>
    public sealed class Switches : Collection<int>
    {
        /// <summary>
        /// Adding to a Collection comes through here. The base is not called, so the list stays
        /// empty and the preference is the one trace of an addition.
        /// </summary>
        protected override void InsertItem(int index, int item) => Prefs.SetInt(Switch.Key, item);
    }

    /// <summary>Plain itself, but reading fills in the list of switches that it holds.</summary>
    public sealed class SwitchRow
    {
        public Switches Row = [];
    }
}
