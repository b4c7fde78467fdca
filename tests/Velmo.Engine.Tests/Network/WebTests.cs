/*
 * Sends requests to a LoopbackServer whose callback chooses the reply, and checks that answers and
 * failures alike come back as a response instead of an exception.
 */
namespace Velmo.Engine.Tests;

public sealed class WebTests
{
    [Fact]
    public void A_request_carries_its_method_headers_and_body_and_the_answer_its_own()
    {
        using var host = new TestHost();
        using var server = new LoopbackServer(
            request => new Reply(request.Body + "!") { Headers = { ["X-Seen"] = request.Headers["Content-Type"] } });

        var response = host.Await(Web.SendAsync(new WebRequest(server.Address + "/a", "PUT")
        {
            Headers = { ["Content-Type"] = "application/json" },
            Body = "é"u8.ToArray(),
        }));

        // The header was sent as "X-Seen" and is found as "x-seen", so the lookup must ignore
        // case. The "é" travels as two UTF-8 bytes and must come back as one character.
        Assert.Equal((true, "é!", "application/json"), (response.IsSuccess, response.Text, response.Headers["x-seen"]));
        Assert.Equal(("PUT", "/a"), (server.Requests[0].Method, server.Requests[0].Path));
    }

    [Theory]
    [InlineData("/error", 500)]
    [InlineData("/cut", 0)]
    [InlineData("/hang", 0)]
    [InlineData("/nowhere", 0)]
    [InlineData("/spoiled", 0)]
    public void Every_failure_is_an_answer(string path, int status)
    {
        // The null reply leaves "/hang" unanswered until its 0.1 seconds run out; the other paths
        // get 60, so that a slow machine does not turn them into timeouts. Status 0 stands for an
        // exchange that gave no usable answer.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/error" => new Reply("", 500),
            "/cut" => new Reply("half") { IsCutOff = true },
            "/nowhere" => new Reply("", 302) { Headers = { ["Location"] = "//:80" } },
            "/spoiled" => new Reply("not packed at all") { Headers = { ["Content-Encoding"] = "br" } },
            _ => null,
        });

        var response = Web.Send(new WebRequest(server.Address + path)
        {
            Timeout = TimeSpan.FromSeconds(path == "/hang" ? 0.1 : 60),
        });

        Assert.Equal((false, status), (response.IsSuccess, response.Status));
    }
}
