/*
 * Covers the player's saved record from first load to recovery: its stored form, upgrades from
 * older records, repair of partial ones and the locks on looks. Tests put raw text into Prefs
 * within a TestHost, load a PlayerData from it and check the object or the text saved back.
 */
using System.Globalization;
using Nestwick.Utils;
using Velmo.Testing;
using static Nestwick.DecorateSelector.EItemType;

namespace Nestwick.Tests.Data;

public sealed class PlayerDataTests
{
    /// <summary>
    /// The second piece opens with a space because a raw string can't begin with a quote of its
    /// own. TrimStart applies to that piece alone and removes it.
    /// </summary>
    private static readonly string Fresh =
        """{"level":1,"completeLevel":0,"coin":100,"star":0,"numBoosters":[1,1,1,1],"""
        + """ "unlockItemsByLevel":[{"Floor":[1,1,1],"Wall":[1,1,1]}]}""".TrimStart();

    [Fact]
    public void A_fresh_record_is_saved_in_its_fixed_form_and_only_once_it_changes()
    {
        using var host = new TestHost();
        var record = PlayerData.Load();
        // Loading writes the version but not the record itself.
        Assert.False(Prefs.Has("PLAYER_DATA"));
        Assert.Equal(1, Prefs.GetInt("VERSION_KEY"));

        // Adding nothing still saves, which gives the exact stored form of an unchanged record.
        record.AddCoin(0);
        Assert.Equal(Fresh, Prefs.GetString("PLAYER_DATA"));

        record.AddNumBooster(EBoosterType.Compass, 2);
        record.UnlockItem(4, Torch, 2, save: true);
        // After the relaunch the record has to come from what was stored, not from the object
        // above.
        host.Relaunch();
        var loaded = PlayerData.Load();
        Assert.Equal([1, 1, 3, 1], loaded.numBoosters);
        // Level 4 is at index 3. Its new Torch entry starts locked, so only the look just unlocked
        // holds a 1.
        Assert.Equal([0, 0, 1], loaded.unlockItemsByLevel[3][Torch]);
    }

    /// <summary>
    /// Without a version, the completed level is taken as one below the current: 12 gives 11. With
    /// version 1 the stored 3 stands.
    /// </summary>
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 3)]
    public void A_record_from_before_versions_gets_its_completed_level_from_the_frontier(bool hasVersion, int completed)
    {
        using var host = new TestHost();
        Prefs.SetString("PLAYER_DATA", """{"level":12,"completeLevel":3}""");
        if (hasVersion)
        {
            DataManager.Version = 1;
        }

        Assert.Equal(completed, PlayerData.Load().completeLevel);
    }

    /// <summary>
    /// Missing, null and short lists are all filled up: boosters [5,0] become [5,0,1,1], so the
    /// stored 0 is not mistaken for a gap.
    /// </summary>
    [Theory]
    [InlineData("""{"coin":7}""", new[] { 1, 1, 1, 1 })]
    [InlineData("""{"coin":7,"numBoosters":null,"unlockItemsByLevel":null}""", new[] { 1, 1, 1, 1 })]
    [InlineData("""{"coin":7,"numBoosters":[5,0],"unlockItemsByLevel":[{"Floor":[1]},null]}""", new[] { 5, 0, 1, 1 })]
    public void What_a_record_lacks_is_filled_out_and_the_rest_is_kept(string saved, int[] boosters)
    {
        using var host = new TestHost();
        Prefs.SetString("PLAYER_DATA", saved);

        var record = PlayerData.Load();

        Assert.Equal(7, record.coin);
        Assert.Equal(boosters, record.numBoosters);
        Assert.False(record.CheckItemLock(1, Wall, 2, save: false));
        Assert.False(record.CheckItemLock(1, Floor, 2, save: false));
        Assert.False(record.CheckItemLock(2, Floor, 2, save: false));
        // The stored Floor list had one look and is padded to three.
        Assert.Equal(3, record.unlockItemsByLevel[0][Floor].Count);
    }

    [Fact]
    public void Every_unreadable_record_is_kept_and_play_starts_afresh()
    {
        string[] unreadable = ["""{"level":9,"coin":5""", "null", "[1]", """{"level":"many"}""", ""];
        using var host = new TestHost();
        foreach (var text in unreadable)
        {
            Prefs.SetString("PLAYER_DATA", text);
            // Loading sets the bad text aside, and saving then puts a fresh record in its place.
            PlayerData.Load().Save();
            host.ExpectError("can't be read");
            Assert.Equal(Fresh, Prefs.GetString("PLAYER_DATA"));
        }

        string[] suffixes = ["", "_2", "_3", "_4", "_5"];
        // The last unreadable text is empty, so the default "missing" is needed to tell a kept
        // empty text from none at all.
        Assert.Equal(unreadable, suffixes.Select(suffix => Prefs.GetString(PlayerData.UnreadableKey + suffix, "missing")));
    }

    [Fact]
    public void Looks_are_free_up_to_level_three_unless_a_later_level_made_their_entry()
    {
        using var host = new TestHost();
        var record = PlayerData.Load();

        Assert.False(record.CheckItemLock(2, Window, 1, save: false));
        // This check must come before the next: asking about level 5 makes a locked Torch entry
        // for level 3 too. Wall is not asked about at a later level first, so level 3 still has it
        // free.
        Assert.True(record.CheckItemLock(5, Torch, 0, save: false));
        Assert.True(record.CheckItemLock(3, Torch, 0, save: false));
        Assert.False(record.CheckItemLock(3, Wall, 0, save: false));
        Assert.True(record.CheckItemLock(4, Wall, 0, save: false));
        Assert.False(Prefs.Has("PLAYER_DATA"));
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 reads 1000.00k rather than 1.00m. Negative
    /// amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00k")]
    [InlineData(999_999, "1000.00k")]
    [InlineData(2_500_000, "2.50m")]
    [InlineData(-2_500_000, "-2500000")]
    public void Large_amounts_are_shortened(int amount, string text) =>
        Assert.Equal(text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), amount.GetFormatIntString());
}
