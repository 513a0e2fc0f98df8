/*
 * Disturbs tutorial chapters at their steps and checks that they still finish. For one upset the
 * test goes through the positions of its chapters, starts a new game for each, plays to the
 * position, calls Cause and plays the chapter out. The nested classes only supply the chapters;
 * the test itself is inherited.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

/// <summary>Whatever happens at whichever step, the chapter comes to an end and leaves the game in working order.</summary>
public abstract class DeadEndTests(params tutorial[] chapters)
{
    /// <summary>
    /// A new value becomes a test case by itself through Upsets, but without a case in Cause it
    /// lands in the default branch and merely fumbles.
    /// </summary>
    public enum Upset
    {
        Restart,
        Kill,
        BoostEnds,
        Nightfall,
        LevelUp,
        NewCar,
        WelcomeBack,
        FullBoard,
        Penniless,
        ScreenCloses,
        Fumbling,
    }

    public static TheoryData<Upset> Upsets => [.. Enum.GetValues<Upset>()];

    [Theory]
    [MemberData(nameof(Upsets))]
    public void No_step_is_a_dead_end(Upset upset)
    {
        // All positions share one test, so the first failure hides the later ones; the messages
        // name chapter and position for that reason.
        foreach (var (chapter, position) in chapters.SelectMany(chapter => Positions(chapter).Select(at => (chapter, at))))
        {
            // A boost can only be ended if one is running.
            using var game = Lessons.Reach(chapter, boostSeconds: upset == Upset.BoostEnds ? 100 : 0);
            game.PlayTo(position);
            Cause(game, upset);
            game.Wait(1.5);
            game.PlayOut();

            var (manager, lesson) = (game.Manager(), game.Tutorial()[chapter]);
            var where = $"{chapter} at {position}";
            Assert.True(lesson is { CompletedTutorialCount: true, currentPosInTutorial: 0 }, $"{where} is not finished");
            // Every button the chapter had disabled must work again, with no screen left open.
            Assert.True(!manager.isUIOpen && lesson.UiButtons.All(button => button.Interactable), $"{where} left a lock");
            Assert.True(manager.IsPending(manager.generateBoxAtRandom), $"no box follows {where}");
            if (chapter == tutorial.merge_4)
                Assert.True(manager.IsPending(manager.CreateGadgetWithRewards), $"no gadget follows {where}");
        }
    }

    /// <summary>
    /// Numbering comes before filtering, so positions keep their place in the full list: if step 1
    /// is an Interlude, the result goes 0, 2, 3. For merge_6 only the start is tried.
    /// </summary>
    private static IEnumerable<int> Positions(tutorial chapter) => chapter == tutorial.merge_6
        ? [0]
        : Chapters.All[(int)chapter].Steps.Index().Where(step => step.Item is not Interlude).Select(step => step.Index);

    internal static void Cause(Driver game, Upset upset)
    {
        var manager = game.Manager();
        var profile = manager.playerProfile;
        switch (upset)
        {
            case Upset.Restart:
                game.Restart(600);
                game.Scene(SceneNames.Day);
                break;
            case Upset.Kill:
                // In the middle of whatever the step sets going.
                game.FollowTutorial();
                // Commits the half-done step first, so that the kill resumes from the middle of it
                // and not from an earlier save.
                game.Store.RequestCommit();
                game.Tick();
                game.Kill();
                game.Scene(SceneNames.Day);
                break;
            case Upset.BoostEnds:
                manager.speedBoasterTime = 0;
                break;
            case Upset.Nightfall:
                manager.StartSpeedBoostAtNight();
                break;
            case Upset.LevelUp:
                manager.levelUpPlayer();
                break;
            case Upset.NewCar:
                // The best car is raised before it is announced, so the new level is also the
                // stored one.
                manager.AnnounceNewCar(++manager.maxLevelActiveCarId);
                break;
            case Upset.WelcomeBack:
                game.Away(600);
                break;
            case Upset.FullBoard:
                // One box for each unlocked spot fills the board however many spots were already
                // taken.
                foreach (var _ in manager.UnlockedSpots)
                    manager.createGiftBoxs(1);
                break;
            case Upset.Penniless:
                (profile.currentCoinsEarning, profile.totalGems, profile.totalStarCurr) = (0, 0, 0);
                break;
            case Upset.ScreenCloses:
                game.PressKey(Key.Escape);
                // Closes every screen the tutorial knows, whether or not Escape has already shut
                // it.
                Array.ForEach(game.Tutorial().screens, screen => screen.closeButtonClickedEvent());
                break;
            default:
                Fumble(game);
                break;
        }
    }

    /// <summary>Drags what is lit to every wrong place, and taps there too.</summary>
    private static void Fumble(Driver game)
    {
        Vector2 PointOf(Target target) => game.World.Display.ToCanvas(game.Find(target).Position);
        // Taken once, before the first drag, so all drags start from the same point even if the
        // overlay moves on. Without an overlay, Spot0 serves.
        var start = PointOf(game.Tutorial().Overlay?.from ?? game.Find("Spot0"));
        foreach (var wrong in new[] { "Trash", "Spot2", "StartPoint", "BuyCar", "Spot1" })
        {
            game.Drag(start, PointOf(wrong));
            game.Tap(PointOf(wrong));
            game.Wait(0.3);
        }
    }

    // Classes of their own, so that they run side by side.
    public class InTheFirstChapter() : DeadEndTests(tutorial.level_1);

    public class InTheEarlyChapters() : DeadEndTests(tutorial.level_3, tutorial.merge_4, tutorial.merge_6, tutorial.merge_7);

    public class InTheExchangeChapter() : DeadEndTests(tutorial.merge_9);

    public class InTheLateChapters() : DeadEndTests(tutorial.merge_8, tutorial.merge_10, tutorial.level_9);
}
