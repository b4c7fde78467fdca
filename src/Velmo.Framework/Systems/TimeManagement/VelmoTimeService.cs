using System.Globalization;
using System.Security.Cryptography.X509Certificates;

namespace Velmo.Framework.Systems;

/// <summary>
/// Reads the time once from the date header of the https server in the setting <c>timeServer</c>, and adds real time from
/// then on. With no server set, the device's clock is read in its place.
/// </summary>
public sealed class VelmoTimeService : TimeService
{
    public Service<DataService> dataService = new();

    /// <summary>The request holds up the frame, so it gets little time.</summary>
    public TimeSpan timeout = TimeSpan.FromSeconds(3);

    /// <summary>Judges the time server's certificate in place of the system. Only tests set it.</summary>
    internal Func<X509Certificate2, bool>? acceptsCertificate;

    private const string ServerSetting = "timeServer";
    private const string UsingLocalTimeKey = "USING_LOCAL_TIME";
    private const string DatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    // The trusted time, once there is one, and the real time at which it was read.
    private bool getNetTimeSuccess;
    private DateTimeOffset lastFeatTime;
    private float timeFeat;
    private bool hasRefusedServer;

    /// <summary>The saved choice to trust the device's clock.</summary>
    public bool UsingLocalTime
    {
        get => dataService.Required.GetInt(UsingLocalTimeKey) == 1;
        set => dataService.Required.SetInt(UsingLocalTimeKey, value ? 1 : 0);
    }

    private static DateTimeOffset DeviceTime => new(Clock.UtcNow, TimeSpan.Zero);

    /// <summary>The server's time comes in the player's time zone, and the device's in UTC.</summary>
    public override DateTime GetCurrentTime(bool force = true) => Now(force) switch
    {
        null => DateTime.MinValue,
        { TotalOffsetMinutes: 0 } utc => utc.UtcDateTime,
        { } local => DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local),
    };

    public override long GetUnixTimeSeconds(bool force = true) => Now(force)?.ToUnixTimeSeconds() ?? 0;

    /// <summary>Without a time it goes by real time alone, and does not hold up a frame every second to ask again.</summary>
    public override IEnumerable<Wait> DoActionRealtime(long seconds, Action<long>? action, bool force = true)
    {
        long? finish = Now(force) is { } start ? TimeRange.After(start.ToUnixTimeSeconds(), seconds) : null;
        var realStart = Clock.RealTime;
        var remaining = seconds;
        action?.Invoke(remaining);
        while (remaining > 0)
        {
            yield return Wait.RealSeconds(1);
            if (finish is not null && Now(force) is { } now)
            {
                remaining = TimeRange.Between(now.ToUnixTimeSeconds(), finish.Value);
            }
            else
            {
                finish = null;
                remaining = seconds - (Clock.RealTime - realStart).Int();
            }

            action?.Invoke(remaining);
        }
    }

    public void SetUsingLocalTime(bool usingLocalTime) => UsingLocalTime = usingLocalTime;

    /// <summary>Stops trusting the device's clock, and asks the server again.</summary>
    public void ForceUpdateNetTime()
    {
        getNetTimeSuccess = false;
        UsingLocalTime = false;
        GetCurrentTime(force: true);
    }

    // A date that anyone on the way could have written is no better than the device's own.
    private bool IsSecure(string server)
    {
        if (Uri.TryCreate(server, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps)
        {
            return true;
        }

        if (!hasRefusedServer)
        {
            hasRefusedServer = true;
            Log.Error($"The time server \"{server}\" is not an https address, so its time is not read.");
        }

        return false;
    }

    private static bool TryParseDate(string? header, out DateTimeOffset time) =>
        DateTimeOffset.TryParseExact(header, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out time);

    private DateTimeOffset? Now(bool force)
    {
        if (getNetTimeSuccess)
        {
            return lastFeatTime.AddSeconds(Clock.RealTime - timeFeat);
        }

        var loaded = LoadNetTime();
        if (force && loaded is { } trusted)
        {
            (getNetTimeSuccess, lastFeatTime, timeFeat) = (true, trusted, Clock.RealTime);
        }

        return force ? loaded : loaded ?? AsTime(DeviceTime);
    }

    // Whatever the source, the time runs on from what is read here, so a date that can't be run on from is none.
    private static DateTimeOffset? AsTime(DateTimeOffset date) => TimeRange.Contains(date) ? date : null;

    private DateTimeOffset? LoadNetTime()
    {
        var server = App.Settings.Get(ServerSetting, "");
        if (UsingLocalTime || server.Length == 0)
        {
            return AsTime(DeviceTime);
        }

        if (!IsSecure(server))
        {
            return null;
        }

        var response = Web.Send(new WebRequest(server) { Timeout = timeout, AcceptsCertificate = acceptsCertificate });
        return response.IsSuccess && TryParseDate(response.Headers.GetValueOrDefault("date"), out var date) && AsTime(date) is { } time
            ? TimeZoneInfo.ConvertTime(time, Clock.TimeZone)
            : null;
    }
}
