/*
 * Checks how AppFlyerController turns an attribution report into one analytics event and a set of
 * user properties. Reports come from the host's settings or through Report, and what was last
 * mirrored is saved, so a later launch can tell a changed campaign from a repeated one.
 */
using Velmo.Engine;

namespace Velmo.Sdk.Tests;

public sealed class ConversionTests
{
    private const string Campaign = """{ "other": 1, "af_c_id": "c7", "campaign": "net - iaa_spring", "af_ad": null }""";

    [Fact]
    public void The_campaign_is_reported_once_and_mirrored_again_only_when_it_changes()
    {
        using var host = new SdkHost(settings: $$"""{ "conversionData": {{Campaign}} }""").Boot();
        host.Run(seconds: 3.1);

        // The campaign name yields the network "net" and the type "iaa". The null af_ad is left
        // out of the event, yet mirrored below.
        Assert.Equal(
            ["af_conversion_data campaign=net - iaa_spring ad_network=net campaign_type=iaa other='1' af_c_id=c7"],
            host.Events("af_conversion_data"));
        Assert.Equal(
            ["af_c_id=c7", "campaign=net - iaa_spring", "af_ad=null", "campaign_type=iaa"],
            host.Records("userProperty").TakeLast(4));

        host.Restart().Boot().Run(seconds: 3.1);
        // The same campaign after a restart adds no further tracking event.
        Assert.Single(host.Events("sdk_tracking"));

        Report(host, """{ "campaign": "two_pieces", "campaign_id": "a", "af_c_id": "b" }""");
        Assert.Equal(2, host.Events("sdk_tracking data=af_conversion_data type=update").Count);
        Assert.Equal(["campaign=two_pieces", "campaign_id=a"], host.Records("userProperty").TakeLast(2));
        Assert.Single(host.Events("af_conversion_data"));
    }

    [Fact]
    public void The_event_holds_the_25_weightiest_short_fields_while_a_long_one_is_still_mirrored()
    {
        var filler = string.Concat(Enumerable.Range(0, 30).Select(number => $"\"f{number}\": \"x\", "));
        var longText = new string('x', 101);
        using var host = new SdkHost(settings: $$"""
            { "conversionData": { {{filler}} "clickid": "x", "af_sub1": "x", "dma": "x", "af_ad": "{{longText}}" } }
            """);
        host.Boot().Run(seconds: 3.1);

        // Of 33 short fields 25 fit: dma, af_sub1 and clickid go first and leave room for 22
        // fillers, f0 to f21. The 101-character af_ad is left out.
        Assert.Equal(
            ["af_conversion_data", "dma=x", "af_sub1=x", "clickid=x", .. Enumerable.Range(0, 22).Select(n => $"f{n}=x")],
            host.Events("af_conversion_data")[0].Split(' '));
        Assert.Equal("af_ad=" + longText, host.Records("userProperty")[^1]);
    }

    [Fact]
    public void A_malformed_report_or_save_is_logged_and_treated_as_absent()
    {
        using var host = new SdkHost().Boot();
        Report(host, "[not a map");
        host.ExpectError("AppFlyerController obj2 == null");
        Assert.Contains(host.LogLines, line => line.StartsWith("An attribution report is malformed", StringComparison.Ordinal));

        Prefs.SetString("last_conversation_set_user_property", """{"keys":["af_channel"],"values":""");
        Report(host, """{ "af_channel": "video" }""");

        host.ExpectError("can't be read");
        // The cut-off save counts as empty, and the new report replaces it with a whole one.
        Assert.Equal("""{"keys":["af_channel"],"values":["video"]}""", Prefs.GetString("last_conversation_set_user_property"));
    }

    /// <summary>
    /// Lets time run on after the report, because it is not handled at once.
    /// </summary>
    private static void Report(SdkHost host, string conversion)
    {
        Kernel.Resolve<AppFlyerController>()!.onConversionDataSuccess(conversion);
        host.Run(seconds: 3.1);
    }
}
