/// <summary>Finds the game's catalogues by their type. Each is looked for once, even one that is missing.</summary>
public static class SOManager
{
    private const string Folder = "SOManager/";

    private static readonly PerLaunch<Dictionary<Type, DataAsset?>> dictionary = new(() => []);

    /// <summary>Packages a catalogue where <see cref="GetSO"/> looks for it. It is made when first asked for.</summary>
    public static void Register<T>(Func<T> make)
        where T : DataAsset => Assets.Register(Folder + typeof(T).Name, make);

    public static T? GetSO<T>()
        where T : DataAsset
    {
        if (!dictionary.Value.TryGetValue(typeof(T), out var asset))
        {
            Log.Info($"Load {typeof(T).FullName} from resources");
            dictionary.Value[typeof(T)] = asset = Assets.Load<T>(Folder + typeof(T).Name);
        }

        return asset as T;
    }

    /// <summary>A catalogue that the caller can't work without.</summary>
    public static T Require<T>()
        where T : DataAsset => GetSO<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is packaged.");
}
