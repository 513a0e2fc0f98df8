/*
 * Plays single tutorial chapters and checks what they leave behind. Lessons.Reach starts a game at
 * a chapter, PlayTo follows the tutorial to a given position and PlayOut to its end. Results are
 * read from stored keys and from the board, written as one mark per spot: a dot for an empty one,
 * otherwise the car's level, with r while it races and b while it is boxed.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

public sealed class ChapterTests
{
    [Fact]
    public void The_first_chapter_leads_from_an_empty_board_to_car_3_and_the_first_regular_box()
    {
        // Each station pairs a position with the overlay number stored there and the board. Two
        // cars 1 join into a 2, which races while a boxed 2 arrives; once that is unpacked and the
        // first is back, they join into a 3.
        using var game = Lessons.Reach(tutorial.level_1);
        (int Position, int Overlay, string Board)[] stations =
        [
            (2, 0, ". . . ."), (4, 1, "1 1 . ."), (6, 2, "2 . . ."), (7, 3, "2r . . 2b"), (9, 4, "2r . . 2"),
            (10, 5, "2 . . 2"), (11, 6, "3 . . ."), (12, 7, "3 . . ."),
        ];
        foreach (var (position, overlay, board) in stations)
        {
            game.PlayTo(position);
            Assert.Equal((overlay.Digits(), board), (game.Get("Pimbo_Instruction_intaractiveTutorialId"), game.Board()));
        }

        game.Tap("Open.shop");
        Assert.Equal(("1", "0"), (game.Get("Pimbo_Instruction_CompletedTutorialCount_0"), game.Get("@_isTutorialOn")));
        Assert.Contains("1b", game.Board());
    }

    /// <summary>
    /// The expected move leaves the joined car on spot 0. Dragging Spot0 onto Spot1 would join the
    /// same pair the other way round, and even that is refused.
    /// </summary>
    [Fact]
    public void Only_the_shown_move_is_taken_in_the_first_chapter()
    {
        using var game = Lessons.Reach(tutorial.level_1);
        game.PlayTo(4);
        Assert.All(new[] { "BuyCar", "Open.shop", "Spot2" }, target => Assert.False(game.CanTouch(target)));
        foreach (var wrong in new[] { "Spot1", "Spot2", "StartPoint", "Trash" })
        {
            game.Drag("Spot0", game.World.Display.ToCanvas(game.Find(wrong).Position));
            game.Wait(1);
            Assert.Equal("1 1 . .", game.Board());
        }
    }

    /// <summary>
    /// The purse is emptied first, so what is left comes from the chapter: 6 gems after the advert,
    /// 3 after paying with gems. With a boost already running none remain, and the chapter still
    /// ends at night.
    /// </summary>
    [Theory]
    [InlineData("SpeedGems", 0, 3)]
    [InlineData("SpeedAdvert", 0, 6)]
    [InlineData("SpeedGems", 60, 0)]
    public void The_speed_chapter_ends_with_a_boost_however_it_is_paid(string button, int boostSeconds, int gemsLeft)
    {
        using var game = Lessons.Reach(tutorial.level_3, boostSeconds);
        game.Manager().playerProfile.totalGems = 0;
        game.PlayTo(2);
        game.Tap(button);
        game.Wait(4);
        game.PlayOut();
        Assert.Equal((SceneNames.Night, gemsLeft), (game.SceneName, game.Manager().playerProfile.totalGems));
    }

    /// <summary>
    /// Opening the shop ends the first lesson, and closing it starts the next, whose free gadget
    /// drops four boxes on the board.
    /// </summary>
    [Fact]
    public void Car_4_leads_to_the_shop_and_closing_that_to_the_gadget()
    {
        using var game = Lessons.ReachFreeCarInShop(level: 1);
        game.Expect("FREE!");
        game.Tap("Open.shop");
        game.Wait(2);
        Assert.False(game.Manager().isTutorialOn);

        game.PlayTo(3);
        game.Expect("Win Golden Boxes !");
        game.Tap("\"FREE\"");
        game.Wait(2);
        Assert.Equal(4, game.Board().Count(mark => mark == 'b'));
        Assert.Equal(("1", "0"), (game.Get("@_isGadgetUnlocked"), game.Get("@_isTutorialOn")));
    }

    /// <summary>
    /// The chapter has to provide for its own purchase: card 1 is owned, all stars are spent and
    /// the earning rate is 2.
    /// </summary>
    [Fact]
    public void A_player_without_coins_still_gets_the_track_card()
    {
        using var game = Lessons.Reach(tutorial.merge_9);
        game.Manager().playerProfile.currentCoinsEarning = 0;
        game.PlayTo(7);
        Assert.Equal(("1", "0", "2"), (game.Get("@_currentTrackId"), game.Get("@_totalStarCurr"), game.Get("@_earningRate")));
    }

    [Fact]
    public void A_chapter_that_falls_due_during_another_waits_its_turn_even_over_a_kill()
    {
        using var game = Lessons.Reach(tutorial.merge_4);
        game.PlayTo(1);
        // Clearing this mark makes level_3 due again when the player levels up, while merge_4 is
        // still under way. After the kill merge_4 must resume first, and level_3 follows.
        game.Set("Pimbo_Instruction_CompletedTutorialCount_1", 0);
        game.Manager().levelUpPlayer();
        game.PlayTo(2);
        game.Wait(1);
        game.Kill();
        game.Scene(SceneNames.Day);
        Assert.True(game.Tutorial().IsIn(tutorial.merge_4));

        game.PlayUntil(() => game.Tutorial().IsIn(tutorial.level_3));
        game.Expect("Speed means money, make your cars run faster to earn more coins!");
    }

    /// <summary>
    /// Buying a car directly at this position must not touch the count kept for tutorial cars, and
    /// the chapter must still reach position 3 under the leaderboard.
    /// </summary>
    [Fact]
    public void A_purchase_at_another_chapters_position_2_is_no_tutorial_car_and_the_leaderboard_does_not_end_it()
    {
        using var game = Lessons.Reach(tutorial.merge_9);
        game.PlayTo(2);
        InGameScreenScript.Instance.onClickBuyButton();
        UIManager.Instance.Show(UIManager.Instance.leaderBoard);
        game.PlayTo(3);
        Assert.Equal("", game.Get("@_tutorialCarCount"));
    }
}
