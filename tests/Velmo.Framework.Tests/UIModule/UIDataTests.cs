/*
 * Checks the keyed data passed to panels: how keys match, and how a missing key, a stored null and
 * a wrong type differ.
 */
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Tests.UIModule;

public sealed class UIDataTests
{
    private readonly UIData data = new UIData().Add(UIDataKey.Content, "Hello").Add("nothing", null);

    [Fact]
    public void A_shared_key_is_the_text_of_its_name()
    {
        Assert.Equal("Hello", data.Get("Content"));
        // The enum key and the text "Content" are the same entry, so adding it again is a
        // duplicate.
        Assert.Throws<ArgumentException>(() => data.Add("Content", "Again"));
    }

    [Fact]
    public void Only_getting_complains_of_a_missing_key()
    {
        using var host = new TestHost();

        Assert.False(data.TryGet<int>("level", out _));
        // A stored null counts as present when the type can be null; asked for as an int, it
        // throws.
        Assert.True(data.TryGet<string>("nothing", out _));
        Assert.Null(data.Get<string>("level"));
        host.ExpectError("No object found for key 'level'");
    }

    [Theory]
    [InlineData("Content")]
    [InlineData("nothing")]
    public void A_value_of_another_type_throws(string key) => Assert.Equal(
        $"Could not cast data object '{key}' to type 'Int32'",
        Assert.Throws<InvalidCastException>(() => data.TryGet<int>(key, out _)).Message);
}
