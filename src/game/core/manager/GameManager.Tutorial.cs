using Trovix.Screens;

namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>Resumes the chapter that was last entered, or finishes it when the player has outgrown it.</summary>
    public void setTutorial_Screen()
    {
        var chapter = Tutorial.currrentTutorial;

        // The first chapter brings the info button out only just before its shop step, which car 4 may reopen later.
        if (chapter != tutorial.level_1)
            ResumeBoxDrops();
        else if (Tutorial.level_1_tutotrail.currentPosInTutorial < Chapters.ShopPosition)
            Hud.info_button.Object.Hide();

        // A new scene or an absence is no reason to drop a lesson: only the chapter's own test ends it unseen.
        if (Enum.IsDefined(chapter))
            Tutorial.Enter(Tutorial[chapter]);
        else
            isTutorialOn = false;
    }

    /// <summary>Counts a car that the first chapter asked for, and lets the player admire it.</summary>
    public IEnumerator<Wait> SetTutorial_level_1(Car newCar)
    {
        const float Seconds = 2;
        Hud.tutorialCarCount++;
        Sounds.Play(SOUND_CLIPS.firstBuy);
        newCar.unlock_effect.Show();
        Tutorial.Pause(Seconds);
        yield return Wait.Seconds(Seconds);
        newCar.unlock_effect.Hide();
    }
}
