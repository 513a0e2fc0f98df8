using Trovix.Core;

namespace Trovix.Screens;

/// <summary>A screen that sells time of the speed boost.</summary>
/// <param name="fullAt">The seconds of boost from which it sells no more.</param>
public abstract class SpeedOfferScreen(ScreenTraits traits, int fullAt) : GameScreen(traits)
{
    /// <summary>The boost's banner is due when the screen is hidden.</summary>
    public bool isTaken;

    /// <summary>Asked before gems are taken or an advert plays, so that nobody pays for no time.</summary>
    protected bool CanSellSpeed()
    {
        var isFull = Game.speedBoasterTime >= fullAt;
        if (isFull)
            UI.Toast("Speed Boost Full");
        return !isFull && !IsClosing && Scenes.Pending is null;
    }

    protected override void OnGone()
    {
        if (isTaken && !Scenes.IsLeaving)
            UI.Show(UI.rewardPopUp).Init(rewardType.SPEED2X);
        isTaken = false;
    }
}
