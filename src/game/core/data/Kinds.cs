namespace Trovix.Core;

public enum currencyType
{
    COINS,
    GEMS,
    STAR,
}

/// <summary>The values 1 to 3 are stored in the queue of claimed rewards.</summary>
public enum rewardType
{
    NONE,
    SPEED2X,

    /// <summary>Golden boxes.</summary>
    BOX4X,
    EARN5X,

    /// <summary>A time warp: so many seconds of earnings at once.</summary>
    TIMEWRAP,
    GEMS,
}
