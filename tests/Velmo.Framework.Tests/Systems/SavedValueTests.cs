using Newtonsoft.Json;

namespace Velmo.Framework.Tests.Systems;

public sealed class SavedValueTests
{
    [Fact]
    public void Values_keep_their_stored_form_across_launches()
    {
        using var host = new FrameworkHost();
        var data = new PrefsDataService();
        data.SetBool("flag", true);
        data.SetData("price", new ResourceData { resource = GameResource.Coin, quantity = 5 });
        new LongDataPref("long").Value = long.MinValue;
        new VelmoVibrationService { dataService = data }.SetVibrationState(false);

        host.Restart();

        Assert.Equal((1, 0), (Prefs.GetInt("flag"), Prefs.GetInt("VelmoVibrationKey", -1)));
        Assert.Equal("""{"resource":1,"quantity":5}""", Prefs.GetString("price"));
        Assert.Equal(5, data.GetData<ResourceData>("price")!.quantity);
        Assert.Equal("-9223372036854775808", Prefs.GetString("long"));
        Assert.Equal(long.MinValue, new LongDataPref("long").Value);
    }

    [Fact]
    public void A_missing_value_gives_its_default_and_a_spoilt_one_throws()
    {
        using var host = new FrameworkHost();
        var data = new PrefsDataService();
        Assert.Null(data.GetString("key"));
        Assert.Null(data.GetData<ResourceData>("key"));
        Assert.True(new VelmoVibrationService { dataService = data }.GetVibrationState());

        Prefs.SetString("key", "{oops");

        Assert.ThrowsAny<JsonException>(() => data.GetData<ResourceData>("key"));
        Assert.Throws<FormatException>(() => new LongDataPref("key"));
        host.ExpectError("{oops");
    }

    [Fact]
    public void Numbers_report_only_real_changes()
    {
        using var host = new FrameworkHost();
        List<long> changes = [];
        _ = new IntDataPref("count", 5);
        var count = new IntDataPref("count", 9) { onChanged = value => changes.Add(value) };
        var stamp = new LongDataPref("stamp") { OnChanged = changes.Add };

        count.Value = 5;
        count.Value = 7;
        count.BoolValue = true;
        count.BoolValue = false;
        stamp.Value = 0;
        stamp.Value = -5;

        Assert.Equal([7, 0, -5], changes);
    }

    [Fact]
    public void A_text_exists_only_while_something_is_saved()
    {
        using var host = new FrameworkHost();
        var name = new StringDataPref("name", "Wren") { Value = "Otto" };
        Assert.True(name.Exist);

        name.Value = "";
        Assert.Equal((false, ""), (name.Exist, name.Value));

        name.Clear();
        Assert.Equal((false, "Wren"), (name.Exist, name.Value));
    }
}
