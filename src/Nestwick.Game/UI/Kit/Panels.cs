namespace Nestwick;

/// <summary>Where the game's panels are packaged, and what is open.</summary>
public static class Panels
{
    public const string Folder = "Panel";

    /// <summary>Packages a panel under the name of its class, which is how the <see cref="PanelManager"/> asks for it.</summary>
    public static void Register<T>(Func<T> build)
        where T : View => Assets.Register(PathOf<T>(), () => new Template<T>(build));

    public static Template<T> TemplateOf<T>()
        where T : View =>
        Assets.Load<Template<T>>(PathOf<T>()) ?? throw new InvalidOperationException($"There is no {PathOf<T>()}.");

    /// <summary>The panel, unless it is not open or is on its way out.</summary>
    public static T? Find<T>()
        where T : View => PanelManager.Instance.GetPanel<T>() is { IsClosing: false } panel ? panel : null;

    private static string PathOf<T>() => $"{Folder}/{typeof(T).Name}";
}
