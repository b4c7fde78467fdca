/*
 * Pins down when VelmoTimeService answers from a server's Date header, from the device clock, or
 * with no time at all. Where a trusted server is needed, Serving starts one on the loopback
 * address with a lambda as its handler, and Asking points the service at it. With a server
 * configured, a failed forced read gives DateTime.MinValue or 0, while an unforced one falls back
 * to the device clock. Time moves only as the host is told, through Stall, Run and UtcNow, so the
 * expected values are exact.
 */
using System.Security.Cryptography.X509Certificates;

namespace Velmo.Framework.Tests.Systems;

public sealed class TimeServiceTests
{
    private const string ServerDate = "Sun, 01 Jun 2025 23:30:00 GMT";
    /// <summary>
    /// ServerDate as Unix seconds: 1748736000 for midnight UTC on 1 June 2025, plus 84600 for
    /// 23:30.
    /// </summary>
    private const long ServerSeconds = 1748820600;

    /// <summary>
    /// Shared by the servers and by the thumbprint check in Asking, which would refuse a second
    /// self-signed certificate.
    /// </summary>
    private static readonly X509Certificate2 Certificate = LoopbackServer.SelfSignedCertificate();

    private readonly VelmoTimeService time = new();

    [Fact]
    public void Only_a_forced_read_fixes_the_time_which_then_follows_real_time_alone()
    {
        using var server = Serving(_ => Dated(ServerDate));
        using var host = Asking(server);
        host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        // The unforced read asks the server but keeps nothing, so the forced one asks again. That
        // makes the two requests counted at the end; 23:30 plus the two-hour zone gives 01:30 the
        // next day.
        Assert.Equal(ServerSeconds, time.GetUnixTimeSeconds(force: false));
        Assert.Equal(new DateTime(2025, 6, 2, 1, 30, 0), time.GetCurrentTime(force: true));

        // Neither a device clock moved by 400 days nor a frozen game clock may count. Only the ten
        // stalled seconds are added to the fixed time.
        host.UtcNow += TimeSpan.FromDays(400);
        Clock.Scale = 0;
        host.Stall(10);

        Assert.Equal(ServerSeconds + 10, time.GetUnixTimeSeconds(force: false));
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// The cases are no date, a date not in the HTTP form, an error status with a good date, a body
    /// that cannot be unpacked as its header claims, and both ends of the calendar. At the upper
    /// end, adding the two-hour zone would overflow DateTime.
    /// </summary>
    [Theory]
    [InlineData(200, null)]
    [InlineData(200, "2025-06-01 23:30:00")]
    [InlineData(503, ServerDate)]
    [InlineData(200, ServerDate, "br")]
    [InlineData(200, "Fri, 31 Dec 9999 23:59:59 GMT")]
    [InlineData(200, "Mon, 01 Jan 0001 00:00:00 GMT")]
    public void A_bad_answer_gives_no_trusted_time_and_is_asked_for_again(int status, string? date, string? packing = null)
    {
        // A proxy may say that a body is packed when it is not.
        var reply = Dated(date) with { Status = status, Body = "not packed at all"u8.ToArray() };
        if (packing is not null)
        {
            reply.Headers["Content-Encoding"] = packing;
        }

        using var server = Serving(_ => reply);
        using var host = Asking(server);
        host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");

        Assert.Equal((DateTime.MinValue, 0), (time.GetCurrentTime(force: true), time.GetUnixTimeSeconds(force: true)));
        host.Stall(10);
        Assert.Equal(host.UtcNow, time.GetCurrentTime(force: false));

        // The handler reads the captured variable at each request, so this changes what the
        // running server answers.
        reply = Dated(ServerDate);
        Assert.Equal(ServerSeconds, time.GetUnixTimeSeconds(force: true));
    }

    [Fact]
    public void A_device_clock_near_the_end_of_the_calendar_gives_no_time_and_the_clock_put_right_does()
    {
        using var host = new FrameworkHost(time);
        var rightTime = host.UtcNow;
        host.UtcNow = DateTime.MaxValue.AddDays(-1);

        // No server is configured here, so even a forced read rests on the device clock.
        Assert.Equal((0, 0), (time.GetUnixTimeSeconds(force: true), time.GetUnixTimeSeconds(force: false)));
        host.Stall(10);
        Assert.Equal(DateTime.MinValue, time.GetCurrentTime(force: true));

        host.UtcNow = rightTime;
        host.Stall(10);
        Assert.Equal(rightTime.AddSeconds(10), time.GetCurrentTime(force: true));
    }

    [Fact]
    public void A_server_that_is_slow_to_answer_is_given_up_on()
    {
        // It answers in the end, so that a service that waited for it would come back with a time.
        var givenUp = new TaskCompletionSource();
        using var server = Serving(_ => givenUp.Task.Wait(TimeSpan.FromSeconds(20)) ? null : Dated(ServerDate));
        using var host = Asking(server);
        // Must follow Asking, which sets the time-out to a minute.
        time.timeout = TimeSpan.FromMilliseconds(50);

        var seconds = time.GetUnixTimeSeconds(force: true);
        // Releases the handler, whose Wait then returns true and yields no reply, rather than
        // blocking for 20 seconds.
        givenUp.SetResult();

        Assert.Equal(0, seconds);
    }

    [Fact]
    public void The_saved_switch_trusts_the_device_until_an_update_is_forced()
    {
        using var server = Serving(_ => Dated(ServerDate));
        using var host = Asking(server);
        Prefs.SetInt("USING_LOCAL_TIME", 1);
        Assert.Equal(host.UtcNow, time.GetCurrentTime());
        Assert.Empty(server.Requests);

        // Clears the saved switch as well as asking the server, so later reads no longer follow
        // the device.
        time.ForceUpdateNetTime();

        Assert.Equal((0, ServerSeconds), (Prefs.GetInt("USING_LOCAL_TIME"), time.GetUnixTimeSeconds()));
    }

    [Fact]
    public void A_count_down_follows_the_clock_even_without_a_server()
    {
        using var host = new FrameworkHost(time);
        List<long> reported = [];

        // One report comes at the start and one after each stall: 5, 5-1=4, 4-3=1, 1-2=-1. The
        // last value is not clamped to zero, and passing the end stops the routine.
        var countDown = Routine.Start(time.DoActionRealtime(5, reported.Add));
        host.Stall(1);
        host.Stall(3);
        host.Stall(2);

        Assert.Equal([5, 4, 1, -1], reported);
        Assert.False(countDown.IsRunning);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_count_down_keeps_its_pace_when_the_server_comes_or_goes(bool isReachableAtFirst, int requests)
    {
        // An unreachable server is played by a reply without a Date header. Changing the source of
        // time midway must not make the count jump or skip.
        var isReachable = isReachableAtFirst;
        using var server = Serving(_ => Dated(isReachable ? ServerDate : null));
        using var host = Asking(server);
        List<long> reported = [];

        Routine.Start(time.DoActionRealtime(4, reported.Add));
        host.Run(1);
        isReachable = !isReachable;
        time.ForceUpdateNetTime();
        host.Run(3);

        Assert.Equal([4, 3, 2, 1, 0], reported);
        Assert.Equal(requests, server.Requests.Count);
    }

    [Theory]
    [InlineData("http")]
    [InlineData("https")]
    public void A_server_that_is_not_https_or_not_trusted_gives_no_time(string scheme)
    {
        using var server = scheme == "http"
            ? new LoopbackServer(_ => Dated(ServerDate))
            : new LoopbackServer(_ => Dated(ServerDate), LoopbackServer.SelfSignedCertificate());
        // Built without Asking, so acceptsCertificate keeps its default and the self-signed
        // certificate is refused.
        using var host = new FrameworkHost($$"""{"timeServer": "{{server.Address}}"}""", time);
        time.timeout = TimeSpan.FromMinutes(1);

        Assert.Equal((0, host.UtcNow), (time.GetUnixTimeSeconds(force: true), time.GetCurrentTime(force: false)));

        // Both cases fail before any request is served: http is turned down by its address, https
        // in the handshake.
        Assert.Empty(server.Requests);
        if (scheme == "http")
        {
            host.ExpectError("not an https address");
        }
    }

    private static LoopbackServer Serving(Func<ServedRequest, Reply?> answer) => new(answer, Certificate);

    private static Reply Dated(string? date) => new("") { Headers = date is null ? [] : new() { ["Date"] = date } };

    // A generous time-out, so that a busy machine is not taken for a silent server.
    // Only the test's own certificate is trusted, and only by this service.
    private FrameworkHost Asking(LoopbackServer server)
    {
        time.timeout = TimeSpan.FromMinutes(1);
        time.acceptsCertificate = certificate => certificate.Thumbprint == Certificate.Thumbprint;
        return new FrameworkHost($$"""{"timeServer": "{{server.Address}}"}""", time);
    }
}
