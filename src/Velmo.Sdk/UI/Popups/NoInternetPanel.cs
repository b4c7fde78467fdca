/*
 * Shows a popup and requests a pause when Kernel raises its disconnect event. The request is
 * withdrawn only through OnContinueClick, which runs either from the button or when the player
 * comes back to the app and a connection is found.
 */
using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>Tells the player that the kernel's poll found no connection, and asks the game to pause meanwhile.</summary>
public class NoInternetPanel : Component
{
    public required Button continueButton;
    public required SceneObject popup;

    public static NoInternetPanel Build()
    {
        var button = SdkUi.Button("Continue");
        var popup = SdkUi.Popup(
            "No connection",
            Widgets.Picture(SdkArt.Offline),
            SdkUi.Text("We can't reach the internet. Please check your connection."),
            button).Hidden();
        return new NoInternetPanel { continueButton = button, popup = popup.SceneObject }.AsWidget().Stretched().Holding(popup);
    }

    /// <summary>Lets the player go on until the next check, whether or not the connection is back.</summary>
    public virtual void OnContinueClick()
    {
        popup.SetActive(false);
        Kernel.kernel?.WaitCheckInternet();
        Kernel.RequestPause(false);
    }

    protected override void OnStart()
    {
        popup.SetActive(false);
        continueButton.Clicked += OnContinueClick;
        Kernel.OnInternetDisconnected += OnDisconnected;
    }

    /// <summary>
    /// Kernel's event is static and would keep calling this panel after its destruction, so the
    /// handler has to come off here.
    /// </summary>
    protected override void OnDestroy() => Kernel.OnInternetDisconnected -= OnDisconnected;

    protected override void OnApplicationFocus(bool hasFocus) => ContinueIfBackOnline(hasFocus);

    protected override void OnApplicationPause(bool paused) => ContinueIfBackOnline(!paused);

    private void OnDisconnected()
    {
        popup.SetActive(true);
        Kernel.RequestPause(true);
    }

    private void ContinueIfBackOnline(bool hasReturned)
    {
        // Focus and pause callbacks can both arrive for one return. The first hides the popup, so
        // the second stops at IsActive and cannot withdraw a pause that this panel did not
        // request.
        if (hasReturned && popup.IsActive && Kernel.IsInternetConnection())
        {
            OnContinueClick();
        }
    }
}
