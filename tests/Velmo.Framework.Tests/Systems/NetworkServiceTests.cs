/*
 * Checks the network service against a loopback HTTP server that answers from a function and
 * records each request. A test awaits its calls one at a time, then compares both the answers and
 * what the server saw: method, body and headers. The remaining cases cover the connection check,
 * which needs no server, and the exceptions that failed requests raise.
 */
using System.Numerics;
using Newtonsoft.Json;

namespace Velmo.Framework.Tests.Systems;

public sealed class NetworkServiceTests
{
    [Fact]
    public void Every_verb_sends_and_reads_json()
    {
        using var server = new LoopbackServer(_ => new Reply("""{"level": 7}"""));
        using var host = new TestHost();
        // The name has a letter outside ASCII, so a body sent or read in the wrong encoding would
        // not match below.
        var (network, address, payload) = (new VelmoNetworkService(), server.Address, new { name = "Zoë" });

        // Each call ends before the next begins, so the server's list has the requests in this
        // order.
        LevelData?[] answers =
        [
            host.Await(network.Get<LevelData>(address)),
            host.Await(network.Post<LevelData>(address, null)),
            host.Await(network.Put<LevelData>(address, payload)),
            host.Await(network.Patch<LevelData>(address, payload)),
            host.Await(network.Delete<LevelData>(address, payload)),
        ];

        // A null payload must send an empty body, not the JSON word null, and Delete carries a
        // body just as Put and Patch do.
        const string body = """{"name":"Zoë"}""";
        Assert.All(answers, answer => Assert.Equal(7, answer?.level));
        Assert.Equal(
            [("GET", ""), ("POST", ""), ("PUT", body), ("PATCH", body), ("DELETE", body)],
            server.Requests.Select(request => (request.Method, request.Body)));
        // The JSON type is expected even on requests without a body, such as the GET.
        Assert.All(server.Requests, request => Assert.Equal("application/json", request.Headers["Content-Type"]));
        Assert.DoesNotContain(server.Requests, request => request.Headers.ContainsKey("Authorization"));
    }

    /// <summary>
    /// The server sends raw PNG bytes, which must come back as a sprite of the picture's size, 32
    /// by 32. Unlike the JSON verbs, the download sends no Content-Type, but it does carry the
    /// bearer token.
    /// </summary>
    [Fact]
    public void An_image_is_fetched_with_the_token_and_without_the_json_type()
    {
        using var picture = Sprite.Blank.Rasterise(0.25f);
        using var png = picture.Encode();
        using var server = new LoopbackServer(_ => new Reply(png.ToArray()));
        using var host = new TestHost();

        var sprite = host.Await(new VelmoNetworkService("secret").DownloadImage(server.Address));

        Assert.Equal(new Vector2(32, 32), sprite.Size);
        Assert.Equal("Bearer secret", server.Requests[0].Headers["Authorization"]);
        Assert.False(server.Requests[0].Headers.ContainsKey("Content-Type"));
    }

    /// <summary>
    /// The answer depends on the host's reachability alone, so being connected says nothing about
    /// whether a request will succeed.
    /// </summary>
    [Theory]
    [InlineData(Reachability.None, false)]
    [InlineData(Reachability.Carrier, true)]
    [InlineData(Reachability.LocalNetwork, true)]
    public void Any_network_counts_as_a_connection_whether_or_not_a_server_is_reached(Reachability reachability, bool isUp)
    {
        using var host = new TestHost { Reachability = reachability };

        Assert.Equal(isUp, new VelmoNetworkService().IsInternetConnection());
    }

    [Fact]
    public void An_error_status_or_an_unreadable_answer_fails_the_task()
    {
        // The 404 carries valid JSON, so only its status can make that call fail. Other paths
        // answer 200 with broken JSON, so only the reading can.
        using var server = new LoopbackServer(request => request.Path == "/missing" ? new Reply("{}", 404) : new Reply("{oops"));
        using var host = new TestHost();
        var network = new VelmoNetworkService();

        var missing = Assert.Throws<HttpRequestException>(() => host.Await(network.Get<LevelData>(server.Address + "/missing")));

        Assert.StartsWith("Network error: HTTP 404", missing.Message);
        Assert.ThrowsAny<JsonException>(() => host.Await(network.Get<LevelData>(server.Address)));
        // The status is a success but the bytes are no image. That surfaces as a request error,
        // not as a JSON one.
        Assert.Throws<HttpRequestException>(() => host.Await(network.DownloadImage(server.Address)));
    }
}
