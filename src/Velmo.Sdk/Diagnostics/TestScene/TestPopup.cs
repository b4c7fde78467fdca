using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>Marks the object that a <see cref="ShowTestPopupButton"/> shows and hides.</summary>
public sealed class TestPopup : Component;

/// <summary>Makes the button on its object show the scene's <see cref="TestPopup"/>, or hide it again.</summary>
public sealed class ShowTestPopupButton : Component
{
    private TestPopup? testPopup;

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += Toggle;

    private void Toggle()
    {
        testPopup ??= Scenes.Find<TestPopup>(includeInactive: true);
        testPopup?.SceneObject.SetActive(!testPopup.SceneObject.IsActive);
    }
}
