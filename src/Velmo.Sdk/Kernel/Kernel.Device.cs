/*
 * Sorts the device into a segment by its memory and reports that segment and a smoothed frame rate
 * to analytics. The kernel's OnStart stores the memory figure on which ram and segment rest, and
 * its OnUpdate feeds the frame rate. The user properties wait for the remote configuration's
 * initialised event.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The device's class by memory. The names are sent to analytics.</summary>
public enum DeviceSegment
{
    low_end,
    mid_range_low,
    mid_range_high,
    high_end,
}

// What the kernel measures of the device and reports.
public partial class Kernel
{
    private const int FramesPerStatistic = 18000;
    private const int FrameRateStep = 3;
    private const float Smoothing = 0.1f;

    private static readonly PerLaunch<int> Memory = new();

    private readonly PlayerPrefInt _logSystemState = new("logSystemState");
    private float _deltaTime;

    /// <summary>The system's memory in whole thousands of megabytes.</summary>
    public static int ram => Memory.Value;

    public static DeviceSegment segment => ram switch
    {
        <= 2 => DeviceSegment.low_end,
        <= 4 => DeviceSegment.mid_range_low,
        <= 6 => DeviceSegment.mid_range_high,
        _ => DeviceSegment.high_end,
    };

    /// <summary>
    /// The integer division drops the remainder: 3900 megabytes give 3, which is mid_range_low.
    /// </summary>
    private static void MeasureMemory() => Memory.Value = Device.Info.MemoryMegabytes / 1000;

    private void MeasureFrameRate()
    {
        // Moves a tenth of the way to the newest frame time, so one slow frame hardly shows: 0.020
        // followed by a frame of 0.030 gives 0.021.
        _deltaTime += (Clock.UnscaledDelta - _deltaTime) * Smoothing;
        if (Clock.Frame % FramesPerStatistic == 0 && IsReady())
        {
            // Rounds down to a multiple of 3, so that the values fall into few groups: 0.017
            // seconds gives 58, then 57.
            var rate = (int)(1 / _deltaTime) / FrameRateStep * FrameRateStep;
            fireBase.LogEvent("statistics", "fps_value", rate.ToInvariant());
        }
    }

    private void OnFireBaseInitialized(bool finish)
    {
        // The saved flag limits the report to one per installation; a failed initialisation leaves
        // it at 0, so a later one can still report.
        if (finish && _logSystemState.Value == 0)
        {
            _logSystemState.Value = 1;
            fireBase.SetUserProperty("system_memory", ram.ToInvariant());
            fireBase.SetUserProperty("device_segment", segment.ToString());
        }
    }
}
