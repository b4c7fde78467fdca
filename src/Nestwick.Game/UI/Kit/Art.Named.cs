/*
 * Builds the set of names that Art.Get accepts; it throws for any other name, even if the picture
 * exists. Art.Check turns each name into a path and reports those whose file is missing. The names
 * for settings, box flaps and praise are derived from other types, so a new settings value or flap
 * also calls for its pictures.
 */
using System.Collections.Frozen;

namespace Nestwick;

public static partial class Art
{
    /// <summary>
    /// Must stay above Named: static initialisers run in textual order, and Named would otherwise
    /// find null here. "shadow" ends up as "play/box-shadow".
    /// </summary>
    private static readonly string[] BoxPieces = ["shadow", "inside", "front"];

    /// <summary>
    /// Every picture that the code asks for by name. Stories and catalogues name theirs in the content, and their readers
    /// look for them.
    /// </summary>
    public static FrozenSet<string> Named { get; } =
    [
        .. new[]
        {
            "broken", "brush", "check", "chevron-down", "clock", "close", "coin", "cup", "home", "hourglass", "lock", "next",
            "no-ads", "pause", "plus", "pointer", "restart", "settings", "shop", "shop/coin-3", "shop/no-ads", "star", "video",
            "zoom-in", "zoom-out",
        }.Concat(Enum.GetValues<EComponentSettingsType>().SelectMany(setting =>
            new[] { PopupSettings.IconOf(setting, isOn: true), PopupSettings.IconOf(setting, isOn: false) }))
        .Select(icon => $"icons/{icon}"),
        .. new[] { "confetti", "puff", "rays", "ring", "snowflake", "sparkle" }.Select(particle => $"particles/{particle}"),
        .. new[] { "bin-body", "bin-lid", "frost-frame", "hand", "spot-draw", "spot-use" }.Select(picture => $"play/{picture}"),
        .. BoxPieces.Concat(BoxBuilder.Flaps.SelectMany(flap => new[] { flap.Open, flap.Closed })).Select(piece => $"play/box-{piece}"),
        .. Enumerable.Range(1, EffectTemplates.PraiseCount).Select(number => $"play/praise-{number}"),
        .. new[] { "home-background", "logo", "story-backdrop", "title", "window-icon" }.Select(screen => $"screens/{screen}"),
    ];
}
