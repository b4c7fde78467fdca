/*
 * Plays levels in a desktop window, with xdotool moving the pointer and pressing the buttons.
 * RealHand overrides how Hand sends its events and keeps its gestures and timing, so Player and
 * Playthrough.Win work unchanged. Resize has to come before the first move, because it sets the
 * viewport that maps game points to window pixels.
 */
using System.Diagnostics;
using System.Globalization;
using Nestwick.Desktop;

namespace Nestwick.Playtest;

/// <summary>The <c>window</c> command: the same player, but its input takes the long way, through the window system.</summary>
internal static class WindowPlay
{
    public static string Run(LaunchOptions options, NumberRange levels)
    {
        using var host = new DesktopHost(options);
        Session.PrepareSave(levels.First);
        NestwickApp.Start();
        var hand = new RealHand(host);
        hand.Wait(1);

        // Wider than the game's screen, so that the pointer has to be mapped past the bars.
        hand.Resize(new Vector2(800, 900));
        var player = new Player(hand);
        // ToList plays the levels here; left lazy, they would be played only after the host is
        // disposed.
        var outcomes = levels.All.Select(level => Playthrough.Win(player, level)).ToList();
        host.Dispose();
        PlaytestFailure.Unless(!host.HasLoggedErrors, "errors were logged");
        return $"In the real window, {string.Join(";\n", outcomes)}.";
    }

    private sealed class RealHand(DesktopHost host) : Hand(host.RunPacedFrame)
    {
        /// <summary>
        /// Searched for on first use, in Resize, and then reused for each move.
        /// </summary>
        private readonly Lazy<string> window =
            new(() => Xdotool("search", "--sync", "--pid", Environment.ProcessId, "--name", App.Info.Name));
        private Viewport viewport;

        public void Resize(Vector2 size)
        {
            Xdotool("windowsize", "--sync", window.Value, size.X, size.Y);
            viewport = new Viewport(Screen.Size, size);
        }

        protected override void SendMove(Vector2 point)
        {
            var pixel = Vector2.Round(viewport.ToWindow(point));
            // The "--" keeps a negative coordinate from being read as an option.
            Xdotool("mousemove", "--window", window.Value, "--", pixel.X, pixel.Y);
        }

        protected override void SendButton(bool down) => Xdotool(down ? "mousedown" : "mouseup", 1);

        /// <summary>
        /// X buttons 4 and 5 are the wheel, up and down; 2 notches become two clicks of button 4.
        /// </summary>
        protected override void SendWheel(int notches) => Xdotool("click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5);

        private static string Xdotool(params object[] arguments)
        {
            var texts = arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!);
            using var process = Process.Start(new ProcessStartInfo("xdotool", texts) { RedirectStandardOutput = true })!;
            // Read before waiting for the exit, since a full pipe would leave both processes
            // waiting.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            PlaytestFailure.Unless(process.ExitCode == 0, $"xdotool {arguments[0]} failed");
            // The last line, so if the search lists several windows, the last one is used.
            return output.Trim().Split('\n')[^1];
        }
    }
}
