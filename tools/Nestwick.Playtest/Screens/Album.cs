/*
 * Saves and counts each picture before it checks the host's errors, so a step that fails still
 * leaves its picture behind.
 */
namespace Nestwick.Playtest;

/// <summary>A folder of photographs of the screen.</summary>
internal sealed class Album(string folder)
{
    public int Count { get; private set; }

    public void Take(WindowlessHost host, string name)
    {
        host.SavePng(Path.Combine(folder, name + ".png"));
        Count++;
        PlaytestFailure.UnlessClean(host.TakeErrors(), $" on the way to {name}");
    }
}
