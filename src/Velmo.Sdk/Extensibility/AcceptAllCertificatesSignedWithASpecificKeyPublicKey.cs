using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Velmo.Sdk;

/// <summary>Pins a web request to the one server key in the settings. With no key set it accepts nobody.</summary>
public sealed class AcceptAllCertificatesSignedWithASpecificKeyPublicKey
{
    // Read now, because certificates are judged on a worker thread.
    private readonly string PUB_KEY = SdkSettings.Current.PinnedPublicKey;

    public bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            return PUB_KEY != "" && certificate.GetPublicKeyString() == PUB_KEY;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
