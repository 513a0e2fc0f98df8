namespace Trovix.Screens;

/// <summary>What a congratulation card can show, in the order of its pictures.</summary>
public enum RewardItem
{
    DISCOUNTCOUPON,
    TRACKCARD,
    GEMS,
    EARN5X,
    SPEED2X,

    /// <summary>So many seconds of earnings.</summary>
    TIMEWRAP,

    /// <summary>Golden boxes.</summary>
    BOX,
    COINS,
    TROPHIES,
    CAR,
}
