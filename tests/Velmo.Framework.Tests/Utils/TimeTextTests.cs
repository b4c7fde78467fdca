/*
 * Checks the time texts and the count-down helpers of VelmoUtils. The format test joins nine
 * results for one number of seconds and compares them as a single string. The count-down tests
 * need a TestHost, which moves time on while they watch the label and the callbacks.
 */
using Velmo.Engine.UI;

namespace Velmo.Framework.Tests.Utils;

public sealed class TimeTextTests
{
    /// <summary>
    /// No text contains a space, so the pieces match the calls below in order. For 90061 s, one of
    /// each unit, total minutes give 1501:01, hours wrapped at a day give 01:01:01 and unwrapped
    /// hours 25:01:01.
    /// </summary>
    [Theory]
    [InlineData(90061, "01:01 01:01:01:01 1D:1H:1M:1S 1D:1H 1D:1H:1M:1S 1501:01 01:01:01 25:01:01 1D:1H")]
    [InlineData(86400, "01:00 01:00:00:00 1D:0H:0M:0S 1D:0H 1D:0H:0M:0S 1440:00 00:00:00 24:00:00 1D:0H")]
    [InlineData(3725, "01:02 01:02:05 0D:1H:2M:5S 1H:2M 1H:2M:5S 62:05 01:02:05 01:02:05 0D:1H")]
    [InlineData(3600, "01:00 01:00:00 0D:1H:0M:0S 1H:0M 1H:0M:0S 60:00 01:00:00 01:00:00 0D:1H")]
    [InlineData(3599, "59:59 59:59 0D:0H:59M:59S 59M:59S 59M:59S 59:59 00:59:59 00:59:59 59M:59S")]
    [InlineData(0, "00:00 00:00 0D:0H:0M:0S 0M:0S 0M:0S 00:00 00:00:00 00:00:00 0M:0S")]
    public void Every_format_picks_its_units(int seconds, string texts) => Assert.Equal(
        texts,
        string.Join(
            ' ',
            VelmoUtils.GetTimeByFormat(seconds, TxtTimeFormat.Smart),
            VelmoUtils.GetTimeByFormat(seconds, TxtTimeFormat.SmartFull),
            VelmoUtils.GetTimeByFormat(seconds, TxtTimeFormat.Full),
            VelmoUtils.FormatTimeSmart(seconds),
            VelmoUtils.FormatTimeSmartFull(seconds),
            VelmoUtils.FomatTimeFromSec(seconds),
            VelmoUtils.FomatTimeFromSecH(seconds),
            VelmoUtils.FomatTimeFromSecHFull(seconds),
            VelmoUtils.FomatTimeFromSecDSort(seconds)));

    [Fact]
    public void A_count_down_replaces_the_last_runs_in_real_time_and_never_shows_zero()
    {
        using var host = new TestHost();
        var (label, done) = (Widgets.Text(""), false);
        // With scaled time stopped, the count-down can only end if it runs on real time.
        Clock.Scale = 0;
        VelmoUtils.TxtCountTime(label, 1, () => Assert.Fail("The first one ran on"));

        VelmoUtils.TxtCountTime(label, 3, () => done = true);

        Assert.Equal("00:03", label.Text);
        Assert.Equal(3, host.RunUntil(() => done), 3);
        // The callback comes without 00:00 being written, so the last text stays at 00:01.
        Assert.Equal("00:01", label.Text);
    }

    [Fact]
    public void Count_downs_on_a_host_run_side_by_side_and_need_that_host()
    {
        using var host = new TestHost();
        var label = Widgets.Text("");
        List<int> ended = [];

        VelmoUtils.TxtCountTimeGO(label, label, 1, () => ended.Add(1));
        VelmoUtils.TxtCountTimeGO(label, label, 0, () => ended.Add(0));
        VelmoUtils.TxtCountTimeGO(null, label, 0, () => ended.Add(-1));
        host.Run(1);

        // The zero-second run ends first although it started second, and the call without a host
        // leaves no -1.
        Assert.Equal([0, 1], ended);
    }
}
