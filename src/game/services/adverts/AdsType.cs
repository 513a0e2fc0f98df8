namespace Trovix.Services;

/// <summary>What a rewarded video is asked for. Every kind but <see cref="NONE"/> behaves the same.</summary>
public enum AdsType
{
    SPIN_WHEEL,
    SPEED_2X,
    SHOP,
    GADGET,
    CAR_UPGRADE,
    OFFLINE_EARNING,
    BATTERY,
    TARVEL,

    /// <summary>A plain advert, which earns nothing.</summary>
    NONE,
}
