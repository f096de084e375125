namespace PocketToys.Sdk.Ads;

/// <summary>Where the game asks for an interstitial. Placements travel as their member names, exactly as spelled.</summary>
public enum InterstitialPositionType
{
    None,
    Close,
    Back,
    Play,
    C_Bgr,
    C_Bgr_icon,
    C_tank,
    C_devices,
    C_Juice,
    Fill_up,
    C_tank_icon,
    C_devices_icon,
    C_Juice_icon,
    C_Gun,
    C_Gun_icon,
    Reload,
    C_Skin_icon,
    C_Skin,
    Charge,
    Close_Mode,
    SplashInter,
    Appback,
}

/// <summary>Where the game asks for a rewarded video.</summary>
public enum RewardedPositionType
{
    None,
    GetFreeCash,
    UnlockCar,
    GetBoost,
    XCash,
    X2Reward,
    UnlockNitro,
    UnlockLight,
    NextDay,
    xJuice,
    xGun,
    xEnergy,
    PlayReward,
    ReloadFull,
    Back,
    Reload,
    UnlockSkinIngame,
}

/// <summary>The banner's position in analytics.</summary>
public enum BannerPositionType
{
    Default,
}
