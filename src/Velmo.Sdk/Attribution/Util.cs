using Velmo.Sdk;

namespace Pyxa;

/// <summary>A second name for <see cref="AppFlyerController.Util"/>, for code that knows nothing of attribution.</summary>
public static class Util
{
    public const string AUTO_ID_ALPHABET = AppFlyerController.Util.AUTO_ID_ALPHABET;
    public const int AUTO_ID_LENGTH = AppFlyerController.Util.AUTO_ID_LENGTH;

    public static string generatePyxaUserID() => AppFlyerController.Util.generatePyxaUserID();

    public static string _AutoId() => AppFlyerController.Util._AutoId();
}
