/*
 * Runs the SDK inspector against a loopback server, which plays both the library list and the
 * project service, and a scripted Android runtime. Validation yields the analytics project's
 * result first and the libraries after it, which is why tests index or skip the first item.
 * Serving and HostFor build the pair; the server comes first because the host's settings need its
 * address, and it is therefore disposed last. The signature test needs no server and scripts its
 * own package manager.
 */
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.Ports;
using Velmo.Testing;

namespace Velmo.Sdk.Tests.Diagnostics;

public sealed class InspectorTests
{
    private const string ListPath = "/3rdparty_required_libs_v2.json";

    /// <summary>
    /// The rows work against the classes in HostFor, where A and B exist and Gone does not. Exactly
    /// one of classesName and classesNameXOR must be found in full: A with XOR B fails because both
    /// are. A missing dependency leaves its library valid, but an entry that asks for nothing is
    /// invalid. An untyped field needs only a non-null value, so 0 passes, while int, bool and
    /// string fields must differ from 0, false and "". An unknown type such as 'odd' is not held to
    /// that.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("classesName: ['A', 'B']", true)]
    [InlineData("classesName: ['A', 'Gone']", false)]
    [InlineData("classesName: ['A', 'B'], classesNameXOR: ['Gone']", true)]
    [InlineData("classesName: ['A', 'Gone'], classesNameXOR: ['B']", true)]
    [InlineData("classesName: ['A'], classesNameXOR: ['B']", false)]
    [InlineData("classesName: ['A'], deps: [{ classesName: ['Gone'] }]", true)]
    [InlineData("classesName: ['A'], classes: [{ name: 'Gone' }]", false)]
    [InlineData("classes: [{ name: 'A', fields: ['zero', { name: 'text', type: 'string' }] }]", true)]
    [InlineData("classes: [{ name: 'A', fields: [{ name: 'no', type: 'odd' }] }]", true)]
    [InlineData("classes: [{ name: 'A', fields: ['nil'] }]", false)]
    [InlineData("classes: [{ name: 'A', fields: ['missing'] }]", false)]
    [InlineData("classes: [{ name: 'A', fields: [{ name: 'zero', type: 'int' }] }]", false)]
    [InlineData("classes: [{ name: 'A', fields: [{ name: 'no', type: 'bool' }] }]", false)]
    [InlineData("classes: [{ name: 'A', fields: [{ name: 'blank', type: 'string' }] }]", false)]
    [InlineData("classes: [{ name: 'A', methods: [{ name: 'text' }] }]", true)]
    [InlineData("classes: [{ name: 'A', methods: [{ name: 'got', requireContext: true, isBool: true }] }]", true)]
    [InlineData("classes: [{ name: 'A', methods: [{ name: 'got', isBool: true }] }]", false)]
    [InlineData("classes: [{ name: 'A', methods: [{ name: 'missing' }] }]", false)]
    public void A_library_is_valid_when_the_runtime_has_what_its_entry_asks_for(string entry, bool isValid)
    {
        using var server = Serving($"[{{ name: 'lib', {entry} }}]");
        using var host = HostFor(server);

        // Index 0 holds the analytics project, so the library under test is at 1.
        Assert.Equal(isValid, host.Await(VelmoSdkInspector.GetInstance().Validate())[1].IsValid);
    }

    /// <summary>
    /// An unreadable answer counts as invalid instead of throwing, and two missing ids do not count
    /// as a match.
    /// </summary>
    [Theory]
    [InlineData("ours", "{ gcloud_proj_id: 'ours' }", true)]
    [InlineData("ours", "{ gcloud_proj_id: 'theirs' }", false)]
    [InlineData("ours", "<html>", false)]
    [InlineData(null, "{}", false)]
    public void The_analytics_project_has_to_be_the_one_on_record(string? built, string answer, bool isValid)
    {
        using var server = Serving("[]", answer);
        using var host = HostFor(server, built);

        Assert.Equal(isValid, Assert.Single(host.Await(VelmoSdkInspector.GetInstance().Validate())).IsValid);
        // The app id "a&b=c" has to arrive escaped, or the server would read it as two parameters.
        Assert.Equal("/public/gcp/project_id?app_id=a%26b%3Dc", server.Requests[0].Path);
    }

    [Fact]
    public void The_report_lists_dependencies_below_their_library_and_the_list_is_downloaded_once()
    {
        using var server = Serving(
            "[{ name: 'lib1', classesName: ['A'], deps: [{ name: 'd1' }, { name: 'd2' }] }, { name: 'lib2' }]");
        using var host = HostFor(server);
        // The second showing must produce the same report from the list already downloaded.
        for (var showing = 0; showing < 2; showing++)
        {
            Kernel.ShowSdkInfo();
            // Something already covers this point while the answers are still on their way.
            Assert.NotNull(Canvas.GraphicAt(Screen.Size / 4));
            host.RunUntil(() => Scenes.Find<ScrollView>() is not null);

            var content = Scenes.Find<ScrollView>()!.Content!;
            Assert.Equal(580, content.Size.Y);
            // Rows lie 80 apart and dependencies are indented by 20. Only lib1 names a class that
            // exists, so it alone is green; d1, d2 and lib2 ask for nothing and are red.
            Assert.Equal(
                ["Item lib1 <20, -180> green", "Item d1 <40, -260> red", "Item d2 <40, -340> red", "Item lib2 <20, -420> red"],
                content.SceneObject.FindBelow<Label>().Skip(1).Select(Describe));

            host.Tap("Close");
            Assert.Empty(Scenes.FindAll<Canvas>());
        }

        // Only requests for the list are counted, so the project service may be asked again.
        Assert.Single(server.Requests, request => request.Path == ListPath);

        static string Describe(Label row) => FormattableString.Invariant(
            $"{row.SceneObject.Name} {row.LayoutRect.AnchoredPosition} {(row.Color == Color.Green ? "green" : "red")}");
    }

    /// <summary>
    /// After a failed download one canvas named "Canvas" stays, but after unreadable JSON none
    /// does. Both cases must log their error.
    /// </summary>
    [Theory]
    [InlineData(500, "Error: HTTP 500", 1)]
    [InlineData(200, "JsonReaderException", 0)]
    public void A_list_that_cannot_be_had_is_logged_and_the_spinner_goes(int status, string error, int reports)
    {
        using var server = new LoopbackServer(_ => new Reply("rubbish", status));
        using var host = HostFor(server);

        Kernel.ShowSdkInfo();
        host.Run(1);

        host.ExpectError(error);
        Assert.Equal(Enumerable.Repeat("Canvas", reports), Scenes.FindAll<Canvas>().Select(canvas => canvas.SceneObject.Name));
    }

    [Theory]
    [InlineData(32)]
    [InlineData(33)]
    public void Signatures_are_read_in_the_way_of_the_system_level(int level)
    {
        using var host = new TestHost();
        // The second signature has no toByteArray, so reading it throws. It must be logged and
        // left out without losing the first.
        IAndroidObject[] signatures = [new ScriptedObject { ["toByteArray"] = "abc"u8.ToArray() }, new ScriptedObject()];
        // Each package offers only the members of its own level, so at 33 a read of "signatures"
        // would fail, and at 32 a read of "signingInfo" would.
        var package = level < 33
            ? new ScriptedObject { ["signatures"] = signatures }
            : new ScriptedObject { ["signingInfo"] = new ScriptedObject { ["getApkContentsSigners"] = signatures } };
        var packages = new ScriptedObject { ["getPackageInfo"] = package };
        var activity = new ScriptedObject { ["getPackageName"] = "app", ["getPackageManager"] = packages };
        var bridge = new ScriptedBridge { CurrentActivity = activity };
        bridge["android.os.Build$VERSION"] = new() { ["SDK_INT"] = level };
        bridge["android.content.pm.PackageManager$PackageInfoFlags"] = new() { ["of"] = new ScriptedObject() };
        Backends.Install<IAndroidBridge>(bridge);

        var readable = Assert.Single(VelmoSdkInspector.GetSignatureInfos());

        // These are the digests of the bytes of "abc", written as lower-case hex pairs with colons
        // between them.
        Assert.Equal("a9:99:3e:36:47:06:81:6a:ba:3e:25:71:78:50:c2:6c:9c:d0:d8:9d", readable.sha1);
        Assert.StartsWith("ba:78:16:bf:8f:01:", readable.sha256);
        Assert.StartsWith("VelmoSdkInspector: GetSignatures error: ", host.LogLines[^1]);
    }

    /// <summary>
    /// Any path other than the list's gets the project answer, so tests can give both replies
    /// without naming the second path.
    /// </summary>
    private static LoopbackServer Serving(string list, string project = "{}") =>
        new(request => new Reply(request.Path == ListPath ? list : project));

    /// <summary>
    /// Passing null for projectId scripts an app whose options hold no project id.
    /// </summary>
    private static TestHost HostFor(LoopbackServer server, string? projectId = "ours")
    {
        var host = new TestHost(options => options with
        {
            App = options.App with { Identifier = "a&b=c" },
            Settings = Settings.Empty.With(
                $"{{ inspector: {{ fileStorage: '{server.Address}', projectService: '{server.Address}' }} }}"),
        });
        // True only for a single argument that is an Android object, which shows whether
        // requireContext really passed the activity.
        Func<object?[], object?> gotActivity = arguments => arguments is [IAndroidObject];
        var app = new ScriptedObject { ["getOptions"] = new ScriptedObject { ["getProjectId"] = projectId } };
        Backends.Install<IAndroidBridge>(new ScriptedBridge
        {
            ["App"] = new() { ["getInstance"] = app },
            ["A"] = new() { ["text"] = "x", ["blank"] = "", ["zero"] = 0, ["no"] = false, ["nil"] = null, ["got"] = gotActivity },
            ["B"] = [],
        });
        return host;
    }
}
