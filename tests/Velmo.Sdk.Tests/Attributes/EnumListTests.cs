/*
 * Checks how EnumList takes names and values from an enumeration, by type or by name, or makes
 * them up from a prefix and a count.
 */
using Velmo.Sdk.Attributes;

namespace Velmo.Sdk.Tests.Attributes;

public sealed class EnumListTests
{
    private enum Shuffled : uint
    {
        Late = 7,
        Early = 2,
        Twin = 7,
        AllFlags = uint.MaxValue,
    }

    [Fact]
    public void Members_keep_their_declared_order_and_the_first_of_a_shared_value_names_it()
    {
        var list = new EnumList(typeof(Shuffled));

        // Enum.GetNames would sort by value and put Early first.
        Assert.Equal(["Late", "Early", "Twin", "AllFlags"], list.Names);
        // The last value, 4294967295, doesn't fit an int and wraps to -1.
        Assert.Equal([7, 2, 7, -1], list.Values);
        Assert.Equal(("Late", "ErrNotFound", true), (list.GetName(7), list.GetName(3), list.IsNotValid()));
    }

    /// <summary>
    /// Kernel is no enumeration and DayOfWeek isn't the application's. A list and the static method
    /// answer such a miss differently.
    /// </summary>
    [Theory]
    [InlineData("PlayerPrefEnum", "level_difficulty", "level_difficulty")]
    [InlineData("Velmo.Sdk.PlayerPrefEnum", "level_difficulty", "level_difficulty")]
    [InlineData("Kernel", "ErrNotFound_Kernel", "not found")]
    [InlineData("DayOfWeek", "ErrNotFound_DayOfWeek", "not found")]
    public void Only_enumerations_of_the_application_are_found_by_name(string typeName, string fromList, string fromStatic) =>
        Assert.Equal((fromList, fromStatic), (new EnumList(typeName).GetName(2), EnumList.GetName(typeName, 2)));

    [Fact]
    public void A_numbered_list_stands_until_a_type_is_loaded_over_it()
    {
        var list = new EnumList("Wave", 3);
        list.Reload(null);
        Assert.Equal(["Wave0", "Wave1", "Wave2"], list.Names);
        Assert.False(list.IsNotValid());

        // A type that is no enumeration empties the list, whereas null left it alone.
        list.Reload(typeof(string));
        Assert.Equal((false, 0), (list.Found, list.Values.Length));
    }
}
