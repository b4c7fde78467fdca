/*
 * Builds the analytics events for currency gained and spent. The base class fixes the order of the
 * parameters and calls Exchange, through which each event adds what stood on the other side, such
 * as the item given up or received. Callers fill in the public fields before posting, as the
 * values are read when the event is sent.
 */
namespace Velmo.Sdk;

/// <summary>What earning and spending a game's currency have in common.</summary>
public abstract class VelmoLogVirtualCurrency : VelmoLogBasicMode
{
    public string? virtual_currency_name;
    public string? virtual_currency_type;
    public int value;
    /// <summary>
    /// Sent by the Exchange of each event below, not by GetParameters here, so a new kind of
    /// currency event has to add it itself.
    /// </summary>
    public string? placement;
    public string? location;
    public string? screen;
    public float valueGameCurrency;

    public sealed override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.virtual_currency_name, virtual_currency_name),
        new(ParameterEnum.virtual_currency_type, virtual_currency_type),
        new(ParameterEnum.value, value),
        .. Exchange(),
        .. Where(location, screen),
        new(ParameterEnum.value_game_currency, valueGameCurrency),
    ];

    /// <summary>The parameters that say what the currency was exchanged for.</summary>
    protected abstract LogParameter[] Exchange();
}

/// <summary>The player gains currency, perhaps by giving something up.</summary>
public sealed class VelmoLogEarnVirtualCurrency : VelmoLogVirtualCurrency
{
    public string? source;
    public string? spend_item_type;
    public string? spend_item_id;
    public bool is_first_buy;

    public override string EventName => nameof(EventNameEnum.earn_virtual_currency);

    protected override LogParameter[] Exchange() =>
    [
        new(ParameterEnum.source, source),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.item_type, spend_item_type),
        new(ParameterEnum.item_id, spend_item_id),
        new(ParameterEnum.is_first_buy, is_first_buy),
    ];
}

/// <summary>The player pays currency for something.</summary>
public sealed class VelmoLogSpendVirtualCurrency : VelmoLogVirtualCurrency
{
    public string? earn_item_type;
    public string? earn_item_id;

    public override string EventName => nameof(EventNameEnum.spend_virtual_currency);

    /// <summary>
    /// The item received goes out as item_type and item_id, the same names that an earning event
    /// uses for the item given up, so the event name tells which is meant.
    /// </summary>
    protected override LogParameter[] Exchange() =>
    [
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.item_type, earn_item_type),
        new(ParameterEnum.item_id, earn_item_id),
    ];
}
