/*
 * Checks that the certificate handler accepts by public key alone: the two certificates share
 * subject and dates and differ in their keys, and bytes that are no certificate give false instead
 * of an exception.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Velmo.Sdk.Tests;

public sealed class PinnedCertificateTests
{
    [Fact]
    public void Only_a_certificate_with_the_pinned_key_is_accepted()
    {
        using X509Certificate2 ours = SelfSigned(), theirs = SelfSigned();
        using var host = new SdkHost(settings: $$"""{ "sdk": { "pinnedPublicKey": "{{ours.GetPublicKeyString()}}" } }""");
        var handler = new AcceptAllCertificatesSignedWithASpecificKeyPublicKey();

        Assert.Equal([true, false, false], new[] { ours.RawData, theirs.RawData, [1, 2, 3] }.Select(handler.ValidateCertificate));
    }

    private static X509Certificate2 SelfSigned()
    {
        // A new key on each call is what makes two certificates differ.
        using var key = ECDsa.Create();
        return new CertificateRequest("CN=test", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddDays(1));
    }
}
