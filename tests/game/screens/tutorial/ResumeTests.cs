/*
 * Interrupts tutorial chapters midway and checks that the game shows the same step again and still
 * lets the chapter be finished. Lessons brings a game to the chapter, an upset from DeadEndTests
 * or a kill breaks in, and Showing turns the screen into one string that is compared before and
 * after. Two further tests cover a chapter that is closed instead of resumed, and a gem gift that
 * must not double over a restart.
 */
using Trovix.Core;
using Trovix.Screens;
using Upset = Trovix.Tests.DeadEndTests.Upset;

namespace Trovix.Tests;

/// <summary>A new scene or an absence in the middle of a chapter takes the chapter up where it stood.</summary>
public sealed class ResumeTests
{
    /// <summary>
    /// The number is the position of the step to interrupt, counted from 0.
    /// </summary>
    public static TheoryData<tutorial, int, Upset> Cases => new()
    {
        { tutorial.merge_7, 0, Upset.WelcomeBack },
        { tutorial.merge_8, 0, Upset.Kill },
        { tutorial.merge_9, 1, Upset.BoostEnds },
        { tutorial.merge_9, 2, Upset.Restart },
        { tutorial.merge_10, 0, Upset.BoostEnds },
        { tutorial.level_1, Chapters.ShopPosition, Upset.Restart },
        { tutorial.level_1, Chapters.ShopPosition, Upset.BoostEnds },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_chapter_goes_on_after_an_interruption_and_can_be_finished(tutorial chapter, int position, Upset upset)
    {
        // A boost above 0 also makes Lessons begin in the night scene, so its end forces a change
        // to day.
        var boostSeconds = upset == Upset.BoostEnds ? 100 : 0;
        using var game = chapter == tutorial.level_1 ? Lessons.ReachFreeCarInShop(boostSeconds) : Lessons.Reach(chapter, boostSeconds);
        game.PlayTo(position);
        game.Wait(1.5);
        var shown = Showing(game);

        // Here a kill strikes a step at rest, which the dead-end tests do not.
        if (upset == Upset.Kill)
        {
            game.Kill();
            game.Scene(SceneNames.Day);
        }
        else
        {
            DeadEndTests.Cause(game, upset);
        }

        // The upset may still be changing scenes, and without this wait PlayTo could match the
        // step in the old scene.
        game.WaitUntil(() => game.SceneName == SceneNames.Day);
        game.PlayTo(position);
        game.Wait(1.5);
        Assert.Equal(shown, Showing(game));

        game.PlayTo(Chapters.All[(int)chapter].Steps.Count - 1);
        game.PlayOut();
        Assert.Equal(("1", "0"), (game.Get("Pimbo_Instruction_CompletedTutorialCount_" + (int)chapter), game.Get("@_isTutorialOn")));
    }

    [Fact]
    public void A_chapter_that_the_player_has_outgrown_is_finished_unseen_on_the_next_scene()
    {
        using var game = Lessons.Reach(tutorial.merge_7, boostSeconds: 100);
        game.PlayTo(0);
        // A best car of 9 puts the player past this chapter, so the scene change completes it
        // instead of showing it.
        game.Manager().maxLevelActiveCarId = 9;
        DeadEndTests.Cause(game, Upset.BoostEnds);
        game.Wait(1);

        var lesson = game.Tutorial()[tutorial.merge_7];
        Assert.Equal((true, false), (lesson.CompletedTutorialCount, game.Manager().isTutorialOn));
        Assert.True(lesson is { IsRunning: false, ShownOverlay: null } && lesson.UiButtons.All(button => button.Interactable));
    }

    [Fact]
    public void The_gems_that_the_speed_chapter_makes_up_are_made_up_once_over_a_restart()
    {
        using var game = Lessons.Reach(tutorial.level_3);
        // From zero gems the gift equals the whole cost, so a second gift after the restart would
        // leave more than that.
        game.Manager().playerProfile.totalGems = 0;
        game.PlayTo(2);
        game.Restart(5);
        game.Scene(SceneNames.Day);
        game.PlayTo(2);
        Assert.Equal(DataManager.Instance.speedBoaster.cost, game.Manager().playerProfile.totalGems);
    }

    /// <summary>What may be touched, what the tutorial says, and whether the info button is out.</summary>
    private static string Showing(Driver game)
    {
        // Texts outside the script are left out, so one that changes with time or earnings cannot
        // make the two strings differ.
        var look = game.Look();
        var info = InGameScreenScript.Instance.info_button.Object.IsActive;
        return $"{string.Join(", ", look.Controls)} / {string.Join(", ", look.Texts.Where(Script.Contains))} / {info}";
    }

    private static readonly HashSet<string> Script =
    [
        "FREE!",
        .. Chapters.All.SelectMany(chapter => chapter.Steps).Select(step => step switch
        {
            DialogueLine line => line.Text,
            Errand errand => errand.Hint,
            _ => "",
        }),
    ];
}
