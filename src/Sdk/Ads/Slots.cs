namespace PocketToys.Sdk.Ads;

/// <summary>A kind of screen, each with its own layout of banners and MRECs.</summary>
public enum AdScreenType
{
    Default,
    Menu,
    Setting,
    Collection,
    Loading,
    Gameplay,
    Popup1,
}

/// <summary>A banner slot of a layout.</summary>
public enum VorlanBannerPosition
{
    Top,
    Bot,
    TopLeft,
    TopRight,
    BotLeft,
    BotRight,
}

/// <summary>An MREC slot of a layout.</summary>
public enum VorlanMRECPosition
{
    Top,
    Bot,
    Center,
    Left,
    Right,
}

/// <summary>Which banners show where no layouts are in use.</summary>
public enum BannerShowMode
{
    NONE,
    BOT_ONLY,
    TOP_ONLY,
    DUAL,
}
