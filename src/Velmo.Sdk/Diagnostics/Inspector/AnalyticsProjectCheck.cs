/*
 * Compares the project id that the running analytics app reports with the one a web service
 * returns for this application's identifier. Validate reads the built-in id over the bridge first,
 * then awaits the lookup. Whatever goes wrong on the way is logged and ends as an invalid result,
 * so the caller gets a verdict and not an exception.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmo.Engine;
using Velmo.Sdk.Ports;
using static Velmo.Sdk.VelmoSdkInspector;

namespace Velmo.Sdk;

/// <summary>Checks that the analytics back-end was built with the cloud project that is on record for this application.</summary>
internal static class AnalyticsProjectCheck
{
    public static async Task<LibRequiredDataValidateResult> Validate(IAndroidBridge bridge, string lookupService)
    {
        var isValid = false;
        try
        {
            var app = bridge.GetClass(bridge.AnalyticsAppClass).CallForObject("getInstance");
            var built = app.CallForObject("getOptions").Call("getProjectId") as string;
            LogInfo("GetFirebaseOptions projectId : " + built);
            // The length pattern rejects a null or empty answer, so two missing ids can't pass as
            // a match.
            isValid = await LookUpProject(lookupService) is { Length: > 0 } onRecord && onRecord == built;
        }
        catch (Exception failure)
        {
            LogInfo("GetFirebaseOptions err: " + failure.Message);
        }

        return new LibRequiredDataValidateResult("Firebase Google Service", isValid, []);
    }

    private static async Task<string?> LookUpProject(string service)
    {
        var address = $"{service.TrimEnd('/')}/public/gcp/project_id?app_id={Uri.EscapeDataString(App.Info.Identifier)}";
        LogInfo("GetGCPProjectOfApp url: " + address);
        var response = await Web.SendAsync(new WebRequest(address));
        if (!response.IsSuccess)
        {
            LogInfo("GetGCPProjectOfApp Get Error: " + response.Error);
            return null;
        }

        try
        {
            // A missing entry gives null. Malformed JSON throws a JsonException, and an entry that
            // is an object or a list makes the cast throw an ArgumentException.
            return (string?)JObject.Parse(response.Text)["gcloud_proj_id"];
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            LogInfo("GetGCPProjectOfApp err: " + failure.Message);
            return null;
        }
    }
}
