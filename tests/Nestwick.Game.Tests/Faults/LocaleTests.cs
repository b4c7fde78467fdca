/*
 * Plays the same level under the invariant culture and under one with a decimal comma, and
 * compares the files that each run leaves. FilesAfterALevel switches the culture, plays from a
 * fixed record and returns the preferences, the event log and the coin text on screen. The files
 * must match, while the coin text must differ.
 */
using System.Globalization;
using Velmo.LocalServices;

namespace Nestwick.Tests.Faults;

public sealed class LocaleTests
{
    [Fact]
    public void A_decimal_comma_changes_no_save_and_no_event()
    {
        // The clone can be changed, while the invariant culture itself is read-only.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        (comma.NumberFormat.NegativeSign, comma.DateTimeFormat.TimeSeparator) = ("\u2212", ".");

        var (usual, local) = (FilesAfterALevel(CultureInfo.InvariantCulture), FilesAfterALevel(comma));

        // Proves that the comma culture was in force, without which the equal files would show
        // nothing. The 1,230 saved coins and the 40 won make 1,270, shown as 1.27k.
        Assert.Equal(("1.27k", "1,27k"), (usual.CoinText, local.CoinText));
        // The ad revenue from the settings puts a fraction in the log, where a decimal comma would
        // show.
        Assert.Contains("0.0125", usual.Events);
        Assert.Equal(usual.Saves, local.Saves);
        Assert.Equal(usual.Events, local.Events);
    }

    private static (string Saves, string Events, string CoinText) FilesAfterALevel(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = AtHome(setup: new GameSetup
            {
                Settings = """{ "ads": { "countDownFirstTime": 0 }, "adNetwork": { "interstitial": { "revenue": 0.0125 } } }""",
                Remote = """{ "delay_after_in_load_before_ads": 0.25 }""",
                Saved = () => Prefs.SetString(PlayerData.Key, """{"level":7,"coin":1230}"""),
            });
            Assert.Empty(game.AssertPlayable());
            var coinText = game.Home.textCoin.Label.Text;
            game.Relaunch();
            return (Read("prefs.json"), Read(EventLog.FileName), coinText);

            string Read(string name) => File.ReadAllText(Path.Combine(game.DataFolder, name));
        }
        finally
        {
            // Restored even when a check fails, so that later tests on this thread don't inherit
            // the comma.
            CultureInfo.CurrentCulture = before;
        }
    }
}
