using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>A screen comes into view.</summary>
public sealed class VelmoLogScreenView : VelmoLogBasic
{
    internal const string SavedNameKey = "last_screen";
    internal const string SavedClassKey = "last_screen_class";

    public string? screen_name;
    public string? screen_class;

    /// <summary>Off for a screen that is only passed through, such as an ad.</summary>
    public bool saveLastScreen = true;

    public override string EventName => nameof(EventNameEnum.screen_view);

    public override List<LogParameter> GetParameters()
    {
        if (saveLastScreen)
        {
            Prefs.SetString(SavedNameKey, screen_name);
            Prefs.SetString(SavedClassKey, screen_class);
        }

        Backends.Analytics.SetUserProperty(nameof(UserPropertyName.last_screen), screen_name);
        return [.. BaseLogs(), new(ParameterEnum.screen_name, screen_name), .. IfAny(ParameterEnum.screen_class, screen_class)];
    }
}

/// <summary>The player is back on the last saved screen, as after an ad.</summary>
public sealed class VelmoLogLastScreenView : VelmoLogBasic
{
    public override string EventName => nameof(EventNameEnum.screen_view);

    public override List<LogParameter> GetParameters() => new VelmoLogScreenView
    {
        level = level,
        phase = phase,
        screen_name = DamagedValues.GetString(VelmoLogScreenView.SavedNameKey),
        screen_class = DamagedValues.GetString(VelmoLogScreenView.SavedClassKey),
        saveLastScreen = false,
    }.GetParameters();
}

/// <summary>A piece of UI is shown. The fields that begin with "ui_" are for the caller and are not sent.</summary>
public sealed class VelmoLogShowUi : VelmoLogBasicMode
{
    public string? placement;
    public string? action;
    public string? open_by;
    public string? name;
    public string? location;
    public string? screen;
    public string? ui_name;
    public string? ui_type;
    public string? ui_class;

    public override string EventName => nameof(EventNameEnum.show_ui);

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.action, action),
        new(ParameterEnum.open_by, open_by),
        new(ParameterEnum.name, name),
        .. Where(location, screen),
    ];
}

/// <summary>The player taps a shortcut icon.</summary>
public sealed class VelmoLogClickIconShortcut(string? shortcut = null) : VelmoLogBasicMode
{
    public string? shortcut = shortcut;
    public string? placement;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.click_icon_shortcut);

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.shortcut, shortcut),
        new(ParameterEnum.placement, placement),
        .. Where(location, screen),
    ];
}
