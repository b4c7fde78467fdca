/*
 * Asks Android's package manager for the app's signers and gives the SHA-1 and SHA-256
 * fingerprints of each. Signatures chooses the call by API level, and Read hashes the bytes of
 * each certificate it returns. A failure is logged, and the list comes back with whatever was read
 * before it, possibly nothing.
 */
using System.Security.Cryptography;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>Reads the certificates that the application's package was signed with.</summary>
internal static class SigningCertificates
{
    private const int FirstLevelWithFlagObjects = 33;
    /// <summary>
    /// Typed long because the Java method "of" that receives it takes a long.
    /// </summary>
    private const long SigningCertificatesFlag = 134217728;
    private const int SignaturesFlag = 64;

    public static List<SignatureInfo> Read(IAndroidBridge bridge)
    {
        List<SignatureInfo> read = [];
        try
        {
            foreach (IAndroidObject signature in (Array)Signatures(bridge)!)
            {
                var bytes = (byte[])signature.Call("toByteArray")!;
                read.Add(new SignatureInfo(Fingerprint(SHA1.HashData(bytes)), Fingerprint(SHA256.HashData(bytes))));
            }
        }
        catch (Exception failure)
        {
            VelmoSdkInspector.LogInfo("GetSignatures error: " + failure.Message);
        }

        return read;
    }

    private static object? Signatures(IAndroidBridge bridge)
    {
        var level = (int)bridge.GetClass("android.os.Build$VERSION").Get("SDK_INT")!;
        var packages = bridge.CurrentActivity.CallForObject("getPackageManager");
        var name = bridge.CurrentActivity.Call("getPackageName");
        // The flags object exists only from level 33 on; below that, getPackageInfo takes a plain
        // int.
        if (level < FirstLevelWithFlagObjects)
        {
            return packages.CallForObject("getPackageInfo", name, SignaturesFlag).Get("signatures");
        }

        var flags = bridge.GetClass("android.content.pm.PackageManager$PackageInfoFlags").Call("of", SigningCertificatesFlag);
        var signing = (IAndroidObject)packages.CallForObject("getPackageInfo", name, flags).Get("signingInfo")!;
        return signing.Call("getApkContentsSigners");
    }

    /// <summary>
    /// Two lower-case hex digits a byte, so 10 and 255 give "0a:ff", and a SHA-1 digest of 20 bytes
    /// gives 59 characters.
    /// </summary>
    private static string Fingerprint(byte[] digest) => string.Join(':', digest.Select(part => $"{part:x2}"));
}
