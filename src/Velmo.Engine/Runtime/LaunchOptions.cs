namespace Velmo.Engine;

/// <summary>What is fixed about a launch before it starts.</summary>
/// <param name="DataFolder">Where preferences, the log and other saved files live. It is created when missing.</param>
public sealed record LaunchOptions(string DataFolder)
{
    public AppInfo App { get; init; } = new("Application", "com.velmo.application", "1.0.0");

    /// <summary>The folder of files that ship with the application.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public Settings Settings { get; init; } = Settings.Empty;

    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;

    /// <summary>The same seed and the same input give the same run.</summary>
    public int Seed { get; init; }

    /// <summary>Whether developer shortcuts are live.</summary>
    public bool IsDevelopment { get; init; }
}

/// <summary>The application's name, its reverse-domain identifier and its version.</summary>
public sealed record AppInfo(string Name, string Identifier, string Version);
