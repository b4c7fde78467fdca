namespace Velmo.Framework;

/// <summary>A data asset of which there is one, packaged under the name of its class.</summary>
public abstract class SingletonAsset<T> : DataAsset
    where T : SingletonAsset<T>
{
    private const string folderPath = "Assets/Resources";

    private static readonly PerLaunch<T?> _instance = new();

    /// <summary>Nothing, with an error in the log, while no such asset is packaged.</summary>
    public static T? Instance
    {
        get
        {
            var asset = _instance.Value ??= Assets.Load<T>(typeof(T).Name);
            if (asset is null)
            {
                Log.Error($"Can't find {typeof(T).Name.Color("yellow")} in {folderPath.Color("cyan")}");
            }

            return asset;
        }
    }
}
