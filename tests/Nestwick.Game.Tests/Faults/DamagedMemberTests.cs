/*
 * Checks that a member of the saved record that can't be read is replaced alone, while its
 * neighbours keep their values. Each row names a member, the raw JSON saved for it, the JSON it
 * must be read as and the number of errors. With builds both the stored and the expected text from
 * the same Record table, and the game is started on the first and compared with the second.
 */
using Newtonsoft.Json;

namespace Nestwick.Tests.Faults;

public sealed class DamagedMemberTests
{
    /// <summary>
    /// The order matters: the expected text is compared as a string with the serialized record, so
    /// entries must stand in the order in which the serializer writes them.
    /// </summary>
    private static readonly (string Name, string Value)[] Record =
    [
        ("level", "5"),
        ("completeLevel", "4"),
        ("coin", "777"),
        ("star", "7"),
        ("numBoosters", "[2,3,4,5]"),
        ("unlockItemsByLevel", """[{"Floor":[1,1,1],"Wall":[1,0,1]}]"""),
    ];

    /// <summary>A member as saved, and as it must be read; each loss is one logged error.</summary>
    public static TheoryData<string, string, string, int> Members => new()
    {
        { "level", "\"5\"", "1", 1 },
        { "level", "5.0", "5", 0 },
        { "completeLevel", "{}", "0", 1 },
        { "coin", "true", "100", 1 },
        { "coin", "7.5", "100", 1 },
        { "coin", "99999999999999999999", "100", 1 },
        { "coin", "7.77e2", "777", 0 },
        { "star", "[]", "0", 1 },
        { "numBoosters", """{"Hint":1}""", "[1,1,1,1]", 1 },
        { "numBoosters", "[2,null,4,5]", "[2,0,4,5]", 0 },
        { "numBoosters", """[2,"x",4,5.0]""", "[2,0,4,5]", 1 },
        { "coin", Damage.To("{}", "deeply nested"), "100", 1 },
        { "unlockItemsByLevel", "7", """[{"Floor":[1,1,1],"Wall":[1,1,1]}]""", 1 },
        { "unlockItemsByLevel", """[{"Floor":[1,1,1],"Sofa":[1],"1":[0],"Wall":[1,0,1]}]""", """[{"Floor":[1,1,1],"Wall":[1,0,1]}]""", 2 },
        { "unlockItemsByLevel", """[{"Floor":"x","Wall":[1,true,1]}]""", """[{"Wall":[1,0,1]}]""", 2 },
        { "unlockItemsByLevel", """[true,{"Torch":[0,0,1]}]""", """[{},{"Torch":[0,0,1]}]""", 1 },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void A_member_that_cannot_be_read_costs_only_itself(string member, string saved, string read, int losses)
    {
        var text = With(member, saved);
        using var game = AtHome(setup: new GameSetup
        {
            Saved = () =>
            {
                Prefs.SetString(PlayerData.Key, text);
                // Without a version, completeLevel would be worked out from the level, and the row
                // that expects 0 would read 4.
                DataManager.Version = 1;
            },
        });

        Assert.Equal(With(member, read), JsonConvert.SerializeObject(game.Record));
        var errors = game.TakeErrors();
        Assert.Equal(losses, errors.Count(error => error.Contains("can't be read and starts afresh") && error.Contains(member)));
        // Together with the line above, this shows that each logged error is about the damaged
        // member.
        Assert.Equal(losses, errors.Count);
        // Loading alone must not overwrite the stored text. The copy under UnreadableKey is made
        // only when something was lost, so a row without losses finds the fallback "none".
        Assert.Equal(text, Prefs.GetString(PlayerData.Key));
        Assert.Equal(losses > 0 ? text : "none", Prefs.GetString(PlayerData.UnreadableKey, "none"));
        Assert.Empty(game.AssertPlayable());
    }

    /// <summary>The record in its saved form, with one member's value written as given.</summary>
    private static string With(string member, string value) =>
        $"{{{string.Join(',', Record.Select(entry => $"\"{entry.Name}\":{(entry.Name == member ? value : entry.Value)}"))}}}";
}
