using System.Security.Cryptography;
using System.Text;
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>The id by which ad networks know this device as a test device.</summary>
public static class VelmoExtenstions
{
    private const string SavedIdKey = nameof(PlayerPrefEnum.test_device_id);

    /// <summary>The MD5 digest of the Android id, which is how the networks derive it, in lower-case hexadecimal.</summary>
    public static string GetAdmobTestDeviceID()
    {
        var bridge = Backends.Get<IAndroidBridge>();
        var resolver = bridge.CurrentActivity.CallForObject("getContentResolver");
        var androidId = bridge.GetClass("android.provider.Settings$Secure").Call("getString", resolver, "android_id") as string;
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(androidId ?? "")));
    }

    public static void SetTestDeviceAdmob(bool remove)
    {
        var id = GetAdmobTestDeviceID().ToUpperInvariant();
        UIDebugLog.Log(id);
        if (remove)
        {
            Prefs.Delete(SavedIdKey);
        }
        else
        {
            Prefs.SetString(SavedIdKey, id);
        }
    }
}

/// <summary>The place for constants of the SDK's build tools. They have none at present.</summary>
public static class VelmoSdkContants;
