using Velmo.Engine.UI;
using Velmo.Framework;
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>A label that counts down in real time. It has one countdown at most.</summary>
public sealed class UITimeCounter : Component
{
    public Label txtTime = null!;
    public TxtTimeFormat timeFomat;

    /// <summary>Runs the countdown, which lasts while that is active. When it is left out, the counter itself.</summary>
    public Component? go;
    public Service<TimeService> timeService = new();

    private Action? callback;
    private Routine? routine;

    /// <param name="callback">Runs when the time is up.</param>
    public void SetData(long sec, Action? callback = null)
    {
        SceneObject.SetActive(true);
        StopCount();
        go ??= this;
        this.callback = callback;

        // One that is over at once has called back already, and the callback may have started the next.
        var countdown = go.StartRoutine(timeService.Required.DoActionRealtime(sec, UpdateTime));
        routine ??= countdown;
    }

    /// <summary>A countdown that is running goes on, and overwrites the text.</summary>
    public void SetData(string text)
    {
        SceneObject.SetActive(true);
        txtTime.Text = text;
    }

    public void StopCount()
    {
        routine?.Stop();
        routine = null;
    }

    public void UpdateTime(long sec)
    {
        if (sec <= 0)
        {
            StopCount();
            callback?.Invoke();
        }

        txtTime.Text = VelmoUtils.GetTimeByFormat(Math.Max(0, sec), timeFomat);
    }

    protected override void OnDestroy() => StopCount();
}
