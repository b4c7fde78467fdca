namespace VelmoFramework.Scripts.UIModule;

/// <summary>Makes its object survive scene loads.</summary>
public sealed class KeepAliveObject : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
