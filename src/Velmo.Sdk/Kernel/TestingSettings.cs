/*
 * Keeps the test switches in one per-launch struct and exposes each field by reference. A caller
 * can therefore read a switch or assign to it through the same property, and the change is seen at
 * once by all code that reads it.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Switches for developers and testers. They last for one launch and are never saved.</summary>
public static class TestingSettings
{
    /// <summary>
    /// No starting values are given, so each launch begins with the struct's defaults: false and 0.
    /// </summary>
    private static readonly PerLaunch<Switches> Current = new();

    /// <summary>The higher it is, the less the levelled operations of <see cref="UIDebugLog"/> write.</summary>
    public static ref int DebugLevel => ref Current.Value.DebugLevel;

    public static ref bool TurnOffBanner => ref Current.Value.TurnOffBanner;

    public static ref bool TurnOffOnFocusAds => ref Current.Value.TurnOffOnFocusAds;

    public static ref bool SkipRewarded => ref Current.Value.SkipRewarded;

    public static ref bool InternetConnected => ref Current.Value.InternetConnected;

    public static ref bool DebugBreak => ref Current.Value.DebugBreak;

    public static ref bool DebugBreak1 => ref Current.Value.DebugBreak1;

    public static ref int EpochDayAdd => ref Current.Value.EpochDayAdd;

    public static ref int Param1 => ref Current.Value.Param1;

    public static ref bool CopyPaste => ref Current.Value.CopyPaste;

    public static ref bool DrawPointMap => ref Current.Value.DrawPointMap;

    public static ref bool UiLogEnable => ref Current.Value.UiLogEnable;

    public static ref bool AlwaysNewDay => ref Current.Value.AlwaysNewDay;

    /// <summary>
    /// A new switch needs a field here and a ref property above that returns it.
    /// </summary>
    private struct Switches
    {
        /// <summary>
        /// UIDebugLog writes a levelled message when this is at or below the message's level: at 1,
        /// Log0 is silent while Log1 and Log2 write; at 3, all three are silent.
        /// </summary>
        public int DebugLevel;
        public bool TurnOffBanner;
        public bool TurnOffOnFocusAds;
        public bool SkipRewarded;
        public bool InternetConnected;
        public bool DebugBreak;
        public bool DebugBreak1;
        public int EpochDayAdd;
        public int Param1;
        public bool CopyPaste;
        public bool DrawPointMap;
        public bool UiLogEnable;
        public bool AlwaysNewDay;
    }
}
