/*
 * Connects the running chapter to its hand animation. ShowStep calls ShowInteractiveStep for
 * whatever is not dialogue, and the chapter's method passes its hand setter to ShowErrand, which
 * calls it only after lighting a new overlay.
 */
namespace Trovix.Screens;

// Each chapter's interactive step, and the state that its hand plays.
public sealed partial class PimboInstructionScreen
{
    /// <summary>The regular boxes begin with one at once when the first chapter has been played through.</summary>
    public void setInteractiveScreen_level_1()
    {
        ShowErrand(SetAnimator_level_1);
        // Has to follow ShowErrand, which sets CompletedTutorialCount through resetAll when no
        // errand can be shown.
        if (CompletedTutorialCount && Game.maxLevelActiveCarId < Features.FreeCar)
            Game.generateBoxAtRandom();
    }

    public void setInteractiveScreen_level_3() => ShowErrand(SetAnimator_level_3);
    public void setInteractiveScreen_Merge_4() => ShowErrand(SetAnimator_merge_4);
    public void setInteractiveScreen_Merge_6() => ShowErrand(SetAnimator_merge_6);
    public void setInteractiveScreen_Merge_7() => ShowErrand(SetAnimator_merge_7);
    public void setInteractiveScreen_Merge_8() => ShowErrand(SetAnimator_merge_8);
    public void setInteractiveScreen_Merge_9() => ShowErrand(SetAnimator_merge_9);
    public void setInteractiveScreen_Merge_10() => ShowErrand(SetAnimator_merge_10);
    /// <summary>
    /// Lights the overlay without choosing a state for its hand.
    /// </summary>
    public void setInteractiveScreen_level_9() => ShowErrand(playHand: null);

    /// <summary>
    /// The id counts the errands before the current position. At position 10 there are five, at 2,
    /// 4, 6, 7 and 9, so the second merge plays. Ids 3, 6 and 7 take the default.
    /// </summary>
    public void SetAnimator_level_1() => PlayHand(interactiveTutorialId switch
    {
        0 => HandStates.Press,
        1 => HandStates.FirstMerge,
        2 => HandStates.Race,
        4 => HandStates.CallBack,
        5 => HandStates.SecondMerge,
        _ => HandStates.Open,
    });

    public void SetAnimator_level_3() => PlayHand(HandStates.Press);
    public void SetAnimator_merge_4() => PlayHand(HandStates.Press);
    public void SetAnimator_merge_6() => PlayHand(HandStates.Press);
    public void SetAnimator_merge_7() => PlayHand(HandStates.Press);
    public void SetAnimator_merge_8() => PlayHand(HandStates.Press);
    public void SetAnimator_merge_9() => PlayHand(HandStates.Press);
    public void SetAnimator_merge_10() => PlayHand(HandStates.Press);

    /// <summary>
    /// Finds the overlay that ShowErrand has just lit; with none running, nothing plays.
    /// </summary>
    private void PlayHand(string state) => ShownOverlay?.anim.Play(state);

    /// <summary>
    /// Also reached past the last step, where Step is null and ShowErrand finishes the chapter.
    /// </summary>
    private void ShowInteractiveStep()
    {
        Action show = currentLevel switch
        {
            tutorial.level_1 => setInteractiveScreen_level_1,
            tutorial.level_3 => setInteractiveScreen_level_3,
            tutorial.merge_4 => setInteractiveScreen_Merge_4,
            tutorial.merge_6 => setInteractiveScreen_Merge_6,
            tutorial.merge_7 => setInteractiveScreen_Merge_7,
            tutorial.merge_8 => setInteractiveScreen_Merge_8,
            tutorial.merge_9 => setInteractiveScreen_Merge_9,
            tutorial.merge_10 => setInteractiveScreen_Merge_10,
            _ => setInteractiveScreen_level_9,
        };
        show();
    }
}
