/*
 * Records the engine's calls as words in Calls, in the order in which they arrive, for a test to
 * compare through Take. The settable actions let a test run code of its own inside a hook, and
 * Friend and Others give it references to follow when objects are copied.
 */
namespace Velmo.Engine.Tests;

/// <summary>Writes down every call that the engine makes on it.</summary>
internal sealed class Probe : Component, IPressable
{
    public List<string> Calls { get; } = [];

    public Action? Created { get; set; }

    public Action? Updated { get; set; }

    public Action? Destroyed { get; set; }

    public Action? Resumed { get; set; }

    public Component? Friend { get; set; }

    public List<Transform> Others { get; set; } = [];

    /// <summary>
    /// Under an active parent "create enable" is recorded before this returns, so Created can be
    /// set in time only inside a template or under an inactive parent.
    /// </summary>
    public static Probe On(string name = "Probe", Transform? parent = null) => new SceneObject(name, parent).Add<Probe>();

    /// <summary>The calls since they were last taken, joined by spaces.</summary>
    public string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    public void OnPress(Pointer pointer) => Calls.Add("press");

    public void OnRelease(Pointer pointer) => Calls.Add(pointer.WasCancelled ? "cancel" : "release");

    protected override void OnCreate()
    {
        Calls.Add("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Calls.Add("enable");

    protected override void OnStart() => Calls.Add("start");

    /// <summary>
    /// Leaves no word in Calls, so that the expected text does not depend on the number of frames.
    /// </summary>
    protected override void OnUpdate() => Updated?.Invoke();

    protected override void OnDisable() => Calls.Add("disable");

    protected override void OnDestroy()
    {
        // Noted before the action runs, so the call is on record even if the action throws.
        Calls.Add("destroy");
        Destroyed?.Invoke();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Calls.Add(paused ? "pause" : "resume");
        if (!paused)
        {
            Resumed?.Invoke();
        }
    }

    protected override void OnApplicationFocus(bool hasFocus) => Calls.Add(hasFocus ? "focus" : "blur");
}
