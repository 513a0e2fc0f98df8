using Trovix.Core;

namespace Trovix.Screens;

/// <summary>One chapter on the stage. Its own object is the dialogue; its overlays stand beside it.</summary>
public sealed partial class PimboInstructionScreen(Chapter script) : MergeComponent
{
    private const string PositionKey = "Pimbo_Instruction_currentPosInTutorial";
    private const string OverlayKey = "Pimbo_Instruction_intaractiveTutorialId";

    /// <summary>The guide's figure, with a state for each pose.</summary>
    public Animator anim = null!;

    /// <summary>The dialogue panel.</summary>
    public Animator ScreenAnim = null!;
    public Text dialogBox = null!;

    /// <summary>One overlay for each errand.</summary>
    public TutorialOverlay[] clickableScreens = null!;

    /// <summary>The buttons that are locked while the chapter runs, but for the one it points at.</summary>
    public Button[] UiButtons = null!;

    private readonly string _finishedKey = "Pimbo_Instruction_CompletedTutorialCount_" + ((int)script.Id).Digits();

    public tutorial currentLevel => script.Id;

    /// <summary>The position in whichever chapter runs.</summary>
    public int currentPosInTutorial
    {
        get => Store.GetInt(PositionKey);
        set => Store.SetInt(PositionKey, value);
    }

    /// <summary>The overlay of the current or next errand in whichever chapter runs.</summary>
    public int interactiveTutorialId
    {
        get => Store.GetInt(OverlayKey);
        set => Store.SetInt(OverlayKey, value);
    }

    /// <summary>The chapter is finished.</summary>
    public bool CompletedTutorialCount
    {
        get => Store.GetInt(_finishedKey) == 1;
        set => Store.SetInt(_finishedKey, value ? 1 : 0);
    }

    public bool IsOutgrown => script.IsOutgrown();

    /// <summary>Null past the last step.</summary>
    public ChapterStep? Step => script.Steps.ElementAtOrDefault(currentPosInTutorial);

    public TutorialOverlay? ShownOverlay => Array.Find(clickableScreens, static overlay => overlay.IsRunning);

    /// <summary>Stores a position, and the overlay that goes with it.</summary>
    public void MoveTo(int position) =>
        (currentPosInTutorial, interactiveTutorialId) = (position, script.Steps.Take(position).OfType<Errand>().Count());

    /// <summary>Leaves the current step for the next, which is not shown yet.</summary>
    public void Advance()
    {
        Step?.Then?.Invoke();
        MoveTo(currentPosInTutorial + 1);
    }

    /// <summary>Goes back to the errand that opens the current step's screen.</summary>
    public void Rewind()
    {
        do
            MoveTo(currentPosInTutorial - 1);
        while (Step is not (Errand { Screen: null } or null));
    }

    /// <summary>Finishes the chapter and gives the game back to the player.</summary>
    public void resetAll()
    {
        MarkFinished();
        PutAway();
        SetButtonsLocked(false);
        MoveTo(0);
        Game.isTutorialOn = false;
        Hud.block_panel.Hide();
        Hud.info_button.Object.Show();
        Game.ResumeBoxDrops();
    }

    /// <summary>The gadget comes from now on, whether or not its chapter got to show it.</summary>
    public void MarkFinished()
    {
        CompletedTutorialCount = true;
        if (currentLevel != tutorial.merge_4)
            return;
        Game.isGadgetUnlocked = true;
        Game.ResumeGadgetVisits();
    }

    /// <summary>The dialogue's next button.</summary>
    public void onClickedButton()
    {
        Sounds.Play(SOUND_CLIPS.button_1);
        Advance();
        Tutorial.Enter(this);
    }

    protected override void OnShown()
    {
        Game.IsUIOpen = true;
        Hud.Pimmbo.Hide();
    }

    protected override void OnHidden()
    {
        Game.IsUIOpen = false;
        Hud.Pimmbo.Show();
    }
}
