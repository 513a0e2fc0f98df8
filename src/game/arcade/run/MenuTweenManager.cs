/*
 * Moves the rectangles at which the run's panels and pop-ups are drawn. StartTweens replaces the
 * whole array with parked rectangles, then sends those that SlidesOf lists for the state to their
 * places. GameControl reads the positions back by entry number on each pass that draws a pop-up,
 * so a state must have been started before the first drawing. Since the array is shared, starting
 * one state also takes away what another was showing.
 */
namespace Trovix.Arcade;

/// <summary>The rectangles of the run's pop-ups. Starting a state parks them all, then slides its own in.</summary>
public sealed class MenuTweenManager : Component
{
    public const string GameOver = "MAINMENU";
    public const string Pause = "PauseState";
    public const string PopUps = "PopUps";
    public const string Achievement = "AcheivementPopUp";
    public const string Offer = "RankPopUp";

    private const Ease Expo = Ease.OutExpo;
    private const Ease Elastic = Ease.OutElastic;

    /// <summary>
    /// The place in this table is the entry number that SlidesOf and GameControl's pop-ups use, so
    /// a row put in the middle would shift all later ones. Every position lies outside the 960 by
    /// 640 GUI screen, which hides an entry until it slides.
    /// </summary>
    private static readonly (int X, int Y, int Width, int Height)[] Parked =
    [
        (200, -700, 613, 304), (400, 1300, 149, 42), (800, -200, 146, 91), (200, -700, 220, 87), (600, -700, 50, 50),
        (200, -600, 50, 50), (600, -600, 50, 50), (350, 1300, 50, 50), (350, 1300, 50, 50), (-200, 0, 50, 50),
        (220, -700, 387, 70), (702, 1300, 50, 50), (575, -300, 50, 50), (213, -500, 50, 50), (365, -500, 50, 50),
        (310, -200, 387, 70), (385, -200, 50, 50), (-400, 200, 50, 50), (166, -500, 50, 50), (285, -500, 50, 50),
        (253, -500, 50, 50), (244, -500, 50, 50), (595, -500, 50, 50), (451, -500, 50, 50), (632, -500, 50, 50),
        (400, 1300, 50, 50), (400, -200, 50, 50),
    ];

    /// <summary>
    /// Runs 0, 1, 2 and back to 0, while the star templates are numbered from 1.
    /// </summary>
    private int setCurrentPosition;

    public static MenuTweenManager SharedInstance => World.Single<MenuTweenManager>();

    /// <summary>Empty until a state has been started.</summary>
    public TweenRect?[] btnRect { get; private set; } = [];

    /// <summary>The state that was started last.</summary>
    public string temp_str { get; private set; } = "";

    /// <summary>
    /// An unknown state is no error: it leaves every entry parked. The 27 parked rows fill entries
    /// 0 to 26, and the last three of the 30 stay null.
    /// </summary>
    public void StartTweens(string currentState)
    {
        (temp_str, btnRect) = (currentState, new TweenRect?[30]);
        foreach (var (entry, (x, y, width, height)) in Parked.Index())
            btnRect[entry] = new(x, y, width, height);
        // Every slide of the state gets this callback, and PopUps has two slides, entries 15 and
        // 16.
        Action? arrived = currentState is PopUps or Achievement ? PlaySound : null;
        foreach (var (entry, x, y, seconds, ease, delay) in SlidesOf(currentState))
            btnRect[entry]!.MoveTo(new(x, y), seconds, ease, delay, arrived);
    }

    public void PlaySound() => GameControl.SharedInstance.PlayEffect(2, GameControl.SharedInstance.textPopUpAudio);

    /// <summary>Shows the first, second and third star in turn.</summary>
    public void showEffect()
    {
        Prefabs.Load(Prefabs.Star(setCurrentPosition + 1)).Spawn(Vector3.Zero);
        setCurrentPosition = (setCurrentPosition + 1) % 3;
    }

    /// <summary>
    /// Each row gives an entry, its target, the duration, the easing and the delay. For Pause,
    /// entry 13 goes from (213, -500) to (213, 144) in 0.5 seconds after a delay of 0.4. Entries 1
    /// and 2 serve both GameOver and Pause with different targets.
    /// </summary>
    private static (int Entry, int X, int Y, float Seconds, Ease Ease, float Delay)[] SlidesOf(string state) => state switch
    {
        GameOver =>
        [
            (0, 90, 143, 1.5f, Elastic, 0.4f), (1, 400, 480, 0.5f, Expo, 2.2f), (2, 800, 130, 0.5f, Expo, 2.2f),
            (3, 200, 220, 0.5f, Expo, 2.1f), (4, 600, 220, 0.5f, Elastic, 1), (5, 200, 280, 0.5f, Elastic, 1.2f),
            (6, 600, 280, 0.5f, Elastic, 1.4f), (7, 350, 340, 0.5f, Elastic, 1.6f), (8, 350, 400, 0.5f, Elastic, 1.8f),
            (9, 762, 304, 0.5f, Elastic, 0.6f), (10, 220, 50, 0.5f, Elastic, 2), (11, 702, 367, 0.5f, Elastic, 2),
            (12, 575, 422, 0.5f, Elastic, 2),
        ],
        Pause =>
        [
            (13, 213, 144, 0.5f, Expo, 0.4f), (1, 89, 380, 0.5f, Expo, 0.5f), (2, 656, 380, 0.5f, Expo, 0.5f),
            (14, 365, 380, 0.5f, Expo, 0.5f),
        ],
        PopUps => [(15, 310, 100, 1, Elastic, 0.1f), (16, 385, 100, 1, Elastic, 0.1f)],
        Achievement => [(17, 320, 200, 1, Elastic, 0.1f)],
        Offer =>
        [
            (18, 166, 164, 1, Elastic, 0.4f), (19, 285, 199, 1, Elastic, 2), (20, 253, 220, 1, Elastic, 1),
            (21, 244, 384, 1, Elastic, 1.2f), (22, 595, 383, 1, Elastic, 1.2f), (23, 451, 329, 1, Elastic, 1.3f),
            (24, 632, 394, 1, Elastic, 1.4f), (25, 320, 380, 1, Elastic, 0.6f), (26, 750, 160, 1, Elastic, 0.6f),
        ],
        _ => [],
    };
}
