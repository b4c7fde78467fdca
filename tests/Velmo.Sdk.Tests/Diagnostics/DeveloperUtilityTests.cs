/*
 * Checks the developer helpers for test device ids, data deletion and the project file against a
 * test host and its own data folder. The Android case installs a scripted bridge before calling
 * the helper, while the desktop case installs the local backends anew after each relaunch.
 */
using Newtonsoft.Json.Linq;
using Velmo.Engine;
using Velmo.LocalServices;
using Velmo.Sdk.Ports;
using Velmo.Testing;

namespace Velmo.Sdk.Tests.Diagnostics;

public sealed class DeveloperUtilityTests
{
    [Fact]
    public void The_test_device_id_is_the_digest_of_the_android_id_with_its_leading_zero()
    {
        using var host = new TestHost();
        var activity = new ScriptedObject { ["getContentResolver"] = new ScriptedObject() };
        var bridge = new ScriptedBridge { CurrentActivity = activity };
        // The digest of "a" starts with the hex digit 0, so formatting without padding would give
        // 31 digits instead of 32.
        bridge["android.provider.Settings$Secure"] = new() { ["getString"] = "a" };
        Backends.Install<IAndroidBridge>(bridge);

        VelmoExtenstions.SetTestDeviceAdmob(remove: false);
        Assert.Equal("0C9A8074F8640985DA6ABE73BA57ACCD", Prefs.GetString("test_device_id"));

        VelmoExtenstions.SetTestDeviceAdmob(remove: true);
        Assert.False(Prefs.Has("test_device_id"));
    }

    [Fact]
    public void A_desktop_keeps_its_device_id_until_all_data_is_deleted()
    {
        using var host = new TestHost();
        // Relaunching before each read means that an equal id must come from saved data and not
        // from memory.
        string IdOfNextLaunch()
        {
            host.Relaunch();
            LocalBackends.Install();
            return VelmoExtenstions.GetAdmobTestDeviceID();
        }

        var first = IdOfNextLaunch();
        Assert.Equal(first, IdOfNextLaunch());

        VelmoHelper.DeleteAllData();
        Assert.NotEqual(first, IdOfNextLaunch());
    }

    [Fact]
    public void The_project_file_holds_every_field_but_the_password()
    {
        using var host = new TestHost(options => options with
        {
            Settings = Settings.Empty.With("{ project: { nameSpace: 'Game', keystorePassword: 'hush' } }"),
        });
        var project = new ProjectSettings();

        project.SaveProjectSettings(host.DataFolder);

        var saved = JObject.Parse(File.ReadAllText(Path.Combine(host.DataFolder, ProjectSettings.Path)));
        // The password is checked in memory too, so its absence from the file cannot come from
        // settings that were never read.
        Assert.Equal(("hush", "Game"), (project.keystorePassword, (string?)saved["nameSpace"]));
        // Names and order are both compared, so a newly saved field has to be added here.
        Assert.Equal(
            ["projectSku", "startSceneName", "levelEditorSceneName", "nameSpace", "folder1", "folder2"],
            saved.Properties().Select(member => member.Name));
    }
}
