using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A game derives from this to rewrite the parameters of ad events.</summary>
public class CustomGetTrackingScript : Component
{
    public virtual IEnumerable<global::LogParameter> GetAdmobLog(
        int step, IEnumerable<global::LogParameter> logs, AdTypeLog adType) => logs;
}
