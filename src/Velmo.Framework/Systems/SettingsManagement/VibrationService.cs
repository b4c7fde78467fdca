namespace Velmo.Framework.Systems;

/// <summary>Keeps the player's choice about vibration.</summary>
public abstract class VibrationService : VelmoServiceSo
{
    /// <summary>For a service that wants to announce changes of the choice.</summary>
    public Action? onVibrateUpdate;

    public abstract void SetVibrationState(bool state);

    public abstract bool GetVibrationState();

    public abstract void Vibrate(long milliseconds);
}

/// <summary>Saves the choice, which starts as on. Running the motor is left to the game.</summary>
public sealed class VelmoVibrationService : VibrationService
{
    public required DataService dataService;

    private const string VibrationKey = "VelmoVibrationKey";

    public override void SetVibrationState(bool state) => dataService.SetBool(VibrationKey, state);

    public override bool GetVibrationState() => dataService.GetBool(VibrationKey, true);

    public override void Vibrate(long milliseconds) { }
}
