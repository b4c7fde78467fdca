using System.Reflection;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A developer's way back to a fresh installation.</summary>
public static class VelmoHelper
{
    /// <summary>Deletes every preference, and the files of a game that has a class named <c>FileHandler</c>.</summary>
    public static void DeleteAllData()
    {
        Prefs.DeleteAll();
        if (ProjectSettings.FindType("FileHandler") is { } files)
        {
            Log.Info(files.ToString());
            files.GetMethod("DeleteAll", BindingFlags.Public | BindingFlags.Static, [])?.Invoke(null, null);
        }
    }
}
