using Trovix.Core;

namespace Trovix.Screens;

// What the rest of the game tells the tutorial.
public sealed partial class TutorialManager
{
    private const int SpeedLessonGems = 3;

    /// <summary>Moves the chapter on if this is what it was waiting for.</summary>
    public void Notice(Deed deed)
    {
        if (Current is { } chapter && chapter.Step?.Awaits == deed)
            Complete(chapter);
    }

    /// <summary>The screen of a new best car has closed. Where a banner follows, the chapter waits for it.</summary>
    public void CarAnnounced(int level)
    {
        tutorial[] due = level switch
        {
            Features.FreeCar => [tutorial.level_1, tutorial.merge_4],
            6 => [tutorial.merge_6],
            Features.Quests => [tutorial.merge_7],
            Features.SpinWheel => [tutorial.merge_8],
            Features.Exchange => [tutorial.merge_9],
            Features.Boosts => [tutorial.merge_10],
            _ => [],
        };
        Array.ForEach(due, Begin);
        if (IsIn(tutorial.level_1))
            Hud.shopNewTag.Hide();
    }

    /// <summary>A banner for car 7 is the last chance for the leaderboard's chapter.</summary>
    public void BannerClosed()
    {
        if (Game.maxLevelActiveCarId == 7)
            Begin(tutorial.merge_6);
    }

    public void LevelRewardsTaken()
    {
        if (Profile.activeTrackStripe == Balance.MostLanes && !level_9_tutotrial.CompletedTutorialCount)
            Begin(tutorial.level_9);
        if (Profile.levelId == 3)
            Begin(tutorial.level_3);
    }

    /// <summary>The boost that a chapter asked for comes with a present.</summary>
    public void SpeedBoostGiven()
    {
        if (!IsIn(tutorial.level_3))
            return;
        Log.Debug("Tutorial speed");
        Hud.showlevelUpRewardEffect(isGemRewarded: true, isCoinRewarded: false);
        Game.ChangeGems(SpeedLessonGems);
    }
}
