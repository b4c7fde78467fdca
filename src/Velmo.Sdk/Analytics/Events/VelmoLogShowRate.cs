namespace Velmo.Sdk;

/// <summary>Something happens in the rate-us popup.</summary>
public sealed class VelmoLogShowRate : VelmoLogBasicMode
{
    /// <summary>What is sent for each <see cref="ShowRateAction"/>; some of these could not be member names.</summary>
    private static readonly string[] convert = ["open", "0_star", "rate_now", "other_star", "5_star", "4_star", "close"];

    public ShowRateOpenBy open_by;
    public ShowRateAction action;

    /// <summary>Who opened the popup.</summary>
    public enum ShowRateOpenBy
    {
        user,
        auto,
    }

    /// <summary>What the player did.</summary>
    public enum ShowRateAction
    {
        open,
        star_0,
        rate_now,
        other_star,
        star_5,
        star_4,
        close,
    }

    public override string EventName => nameof(EventNameEnum.show_rate);

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.open_by, open_by.ToString()), new(ParameterEnum.action, convert[(int)action])];
}
