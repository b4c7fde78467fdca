namespace Velmo.Sdk;

/// <summary>Analytics events. A member's name is what is sent.</summary>
public enum EventNameEnum
{
    app_loading,
    game_scene_level,
    show_video,
    video_rewarded,
    show_interstitial,
    level_start,
    ctr_impression,
    paid_ad_click,
    level_end,
    level_up,
    use_booster,
    post_score,
    app_spent_time,
    tutorial_begin,
    tutorial_complete,
    screen_view,
    earn_virtual_currency,
    spend_virtual_currency,
    show_rate,
    click_icon_shortcut,
    click_shop,
    paid_ad_impression,
    cross_pro,
    buy_shop_item,
    view_shop_item,
    open_shop,
    show_ui,
    att_status,
    ad_impression,
    gdpr_status,
    download_level_data,
    level_start_feature,
    level_end_feature,
    ads_state,
    ad_duration,
}

/// <summary>Attribution events. A member's name is what is sent.</summary>
public enum EventNameEnumForAf
{
    af_ad_view,
    video_rewarded,
    show_interstitial,
    show_video,
}

/// <summary>Events that an installation sends once.</summary>
public enum FireBaseDefaultEvent
{
    my_first_open,
    my_first_game_play,
    my_first_action,
    my_first_game_win,
}

/// <summary>Events of the consent dialog.</summary>
public enum velmo_log_enum
{
    cmp_impression,
    cmp_user_consent,
    cmp_user_do_not_consent,
}
