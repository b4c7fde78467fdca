/*
 * Gives the kit's fixed icons as properties, each of which passes a short name through Get to Art.
 * No sprite is kept here, as Art caches them by file. A new property also needs its name in
 * Art.Named, or its first read throws.
 */
namespace Nestwick;

/// <summary>The icons that screens are built with.</summary>
public static class Icons
{
    public static Sprite Broken => Get("broken");

    public static Sprite Brush => Get("brush");

    public static Sprite Check => Get("check");

    public static Sprite Chevron => Get("chevron-down");

    public static Sprite Clock => Get("clock");

    public static Sprite Close => Get("close");

    public static Sprite Coin => Get("coin");

    public static Sprite Cup => Get("cup");

    public static Sprite Home => Get("home");

    public static Sprite Hourglass => Get("hourglass");

    public static Sprite Lock => Get("lock");

    public static Sprite Next => Get("next");

    public static Sprite NoAds => Get("no-ads");

    public static Sprite Pause => Get("pause");

    public static Sprite Plus => Get("plus");

    public static Sprite Pointer => Get("pointer");

    public static Sprite Restart => Get("restart");

    public static Sprite Settings => Get("settings");

    public static Sprite Shop => Get("shop");

    public static Sprite Star => Get("star");

    public static Sprite Video => Get("video");

    public static Sprite ZoomIn => Get("zoom-in");

    public static Sprite ZoomOut => Get("zoom-out");

    /// <summary>
    /// Also serves names in subfolders: "shop/coin-3" becomes "icons/shop/coin-3". A name that is
    /// listed but whose file is missing raises a ContentException instead.
    /// </summary>
    public static Sprite Get(string name) => Art.Get($"icons/{name}");
}
