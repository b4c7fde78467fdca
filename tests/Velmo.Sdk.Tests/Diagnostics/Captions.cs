using Velmo.Engine;
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;

namespace Velmo.Sdk.Tests.Diagnostics;

/// <summary>Finds things on the screen as a developer does: by what they say.</summary>
internal static class Captions
{
    public static Label? Containing(string text) => Scenes.FindAll<Label>().LastOrDefault(label => label.Text.Contains(text));

    public static void Tap(this WindowlessHost host, params string[] captions)
    {
        foreach (var caption in captions)
        {
            host.Step();
            host.Tap(Scenes.FindAll<Label>().Last(label => label.Text == caption));
            host.Step();
        }
    }
}
