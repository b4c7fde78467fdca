namespace Velmo.Sdk;

/// <summary>Event parameters. A member's name is what is sent.</summary>
public enum ParameterEnum
{
    placement,
    af_adrev_ad_type,
    log_level,
    value,
    name,
    level,
    ad_format,
    ad_value,
    placement_name,
    fb_instance_id,
    mode,
    use_booster_count,
    play_time,
    move_count,
    score,
    highest_score,
    success,
    lose_cause,
    is_first_play,
    character,
    time_msec,
    screen_name,
    screen_class,
    item_type,
    item_id,
    open_by,
    action,
    shortcut,
    virtual_currency_name,
    ad_placement,
    ad_source,
    ad_platform,
    qz_ltv_iaa,
    qz_ltv_iap,
    ad_id,
    step,
    currency,
    is_first_buy,
    spent,
    virtual_currency_type,
    amount,
    phase,
    continue_with,
    continue_times,
    source,
    millisecond,
    start_count,
    prev_use_booster_count,
    type,
    status,
    map_id,
    location,
    screen,
    value_game_currency,
}

/// <summary>Standard placements.</summary>
public enum ParameterValue
{
    IntersAds,
    RewardedAds,
    ad_break,
}

/// <summary>User properties. A member's name is what is sent.</summary>
public enum UserPropertyName
{
    last_screen,
    level,
    mode,
    continue_with,
    rwd_count,
}

/// <summary>The connection that an event was sent over.</summary>
public enum network_connect_type
{
    none,
    wifi,
    mobile,
    other,
}
