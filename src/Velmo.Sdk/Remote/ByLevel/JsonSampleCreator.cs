using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A tool for writing remote values: it logs two tables in the form that the server must hold.</summary>
public sealed class JsonSampleCreator : Component
{
    public IntByLevelCollection interstitialTimeGapByLevel = new() { data = [] };
    public StringByLevelCollection rewardedAdIdByLevel = new() { data = [] };

    public void LogTimeGap()
    {
        Log.Info(JsonConvert.SerializeObject(interstitialTimeGapByLevel));
        Log.Info(JsonConvert.SerializeObject(rewardedAdIdByLevel));
    }
}
