/*
 * Builds the analytics events of the shop, from opening it to buying an item. The caller fills in
 * an event's public fields, and GetParameters then puts them after the shared parameters of
 * BaseLogs, in a fixed order. A level or phase below 0 is left out there, whereas the fields
 * declared here are sent even when unset.
 */
namespace Velmo.Sdk;

/// <summary>The player clicks something in the shop.</summary>
public sealed class VelmoLogClickShop : VelmoLogBasicMode
{
    public string? action;

    public override string EventName => nameof(EventNameEnum.click_shop);

    public override List<LogParameter> GetParameters() => [.. BaseLogs(), new(ParameterEnum.action, action)];
}

/// <summary>The shop opens.</summary>
public sealed class VelmoLogOpenShop : VelmoLogBasicMode
{
    public string? placement;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.open_shop);

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.placement, placement), .. Where(location, screen)];
}

/// <summary>The player looks at an item of the shop.</summary>
public sealed class VelmoLogViewShopItem : VelmoLogBasic
{
    public string? placement;
    public string? item_id;
    public string? item_type;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.view_shop_item);

    /// <summary>
    /// The base here is VelmoLogBasic, so unlike the other shop events this one carries no mode.
    /// </summary>
    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.item_id, item_id),
        new(ParameterEnum.item_type, item_type),
        .. Where(location, screen),
    ];
}

/// <summary>The player buys an item of the shop.</summary>
public sealed class VelmoLogBuyShopItem : VelmoLogBasicMode
{
    public string? item_id;
    public string? placement;
    public string? item_type;
    /// <summary>
    /// Reaches the back-end as a double. It has no unset state: left alone, it is sent as 0.
    /// </summary>
    public float value;
    public string? currency;
    /// <summary>
    /// Sent as the text "true" or "false", because only ints and floats go to the back-end as
    /// numbers.
    /// </summary>
    public bool is_first_buy;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.buy_shop_item);

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.item_id, item_id),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.item_type, item_type),
        new(ParameterEnum.value, value),
        new(ParameterEnum.currency, currency),
        new(ParameterEnum.is_first_buy, is_first_buy),
        .. Where(location, screen),
    ];
}
