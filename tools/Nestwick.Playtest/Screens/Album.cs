namespace Nestwick.Playtest;

/// <summary>A folder of photographs of the screen.</summary>
internal sealed class Album(string folder)
{
    public int Count { get; private set; }

    public void Take(WindowlessHost host, string name)
    {
        host.SavePng(Path.Combine(folder, name + ".png"));
        Count++;
        if (host.TakeErrors() is [var error, ..])
        {
            throw new PlaytestFailure($"an error was logged on the way to {name}: {error.Split('\n')[0]}");
        }
    }
}
