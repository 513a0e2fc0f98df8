using Trovix.Core;

namespace Trovix.Screens;

/// <summary>Holds the chapters, starts each when its time has come, and keeps the running one in step with the game.</summary>
public sealed partial class TutorialManager : MergeComponent
{
    private const string ChapterKey = "Pimbo_Instruction_CompletedTutorialCount";

    /// <summary>In the order of <see cref="tutorial"/>.</summary>
    public PimboInstructionScreen[] chapters = null!;

    /// <summary>Every screen that a chapter may have to wait for.</summary>
    public GameScreen[] screens = null!;
    public SceneObject startPoint = null!;
    public SceneObject speedButton = null!;
    public SceneObject shopButton = null!;

    public static TutorialManager Instance => World.Single<TutorialManager>();

    public PimboInstructionScreen level_1_tutotrail => this[tutorial.level_1];
    public PimboInstructionScreen level_3_tutotrail => this[tutorial.level_3];
    public PimboInstructionScreen merge_4_tutorial => this[tutorial.merge_4];
    public PimboInstructionScreen merge_6_tutorial => this[tutorial.merge_6];
    public PimboInstructionScreen merge_7_tutorial => this[tutorial.merge_7];
    public PimboInstructionScreen merge_8_tutorial => this[tutorial.merge_8];
    public PimboInstructionScreen merge_9_tutorial => this[tutorial.merge_9];
    public PimboInstructionScreen merge_10_tutorial => this[tutorial.merge_10];
    public PimboInstructionScreen level_9_tutotrial => this[tutorial.level_9];

    /// <summary>The chapter that was entered last.</summary>
    public tutorial currrentTutorial
    {
        get => (tutorial)Store.GetInt(ChapterKey);
        set => Store.SetInt(ChapterKey, (int)value);
    }

    /// <summary>The chapter under way, whether it is showing or waiting.</summary>
    public PimboInstructionScreen? Current =>
        Game.isTutorialOn && chapters.ElementAtOrDefault((int)currrentTutorial) is { CompletedTutorialCount: false } chapter
            ? chapter
            : null;

    /// <summary>The overlay that is on the screen.</summary>
    public TutorialOverlay? Overlay => Current?.ShownOverlay;

    public PimboInstructionScreen this[tutorial chapter] => chapters[(int)chapter];

    public bool IsIn(tutorial chapter) => Current?.currentLevel == chapter;

    public void SetLevel_1_Tutorial() => Enter(level_1_tutotrail);
    public void SetLevel_3_Tutorial() => Enter(level_3_tutotrail);
    public void SetMerge_4_Tutorial() => Enter(merge_4_tutorial);
    public void SetMerge_6_Tutorial() => Enter(merge_6_tutorial);
    public void SetMerge_7_Tutorial() => Enter(merge_7_tutorial);
    public void SetMerge_8_Tutorial() => Enter(merge_8_tutorial);
    public void SetMerge_9_Tutorial() => Enter(merge_9_tutorial);
    public void SetMerge_10_Tutorial() => Enter(merge_10_tutorial);
    public void SetLevel_9_Tutorial() => Enter(level_9_tutotrial);
}
