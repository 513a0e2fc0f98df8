/*
 * Checks the congratulations card and the reward banner. Congratulate puts a reward on the card,
 * and Gains reads coins, gems and board, so a test can compare before and after closing. Rewards
 * are granted when the card ends, by whatever way, and only once.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

public sealed class RewardCardTests
{
    /// <summary>
    /// At the rate of 25 a second set below, 60 seconds are worth 1,500 coins; 1e18 seconds
    /// overflow and stop at the largest long. Fractions of a coin are dropped. Gains does not show
    /// boosts, due boxes or track cards, so the last three rows check their text and that nothing
    /// else changes.
    /// </summary>
    [Theory]
    [InlineData(RewardItem.TIMEWRAP, 60, "1,500 Coins", 1500, 0, "")]
    [InlineData(RewardItem.TIMEWRAP, 1e18, "922,337×10T Coins", long.MaxValue, 0, "")]
    [InlineData(RewardItem.COINS, 2500.75, "2,500 Coins", 2500, 0, "")]
    [InlineData(RewardItem.GEMS, 3, "3 Batteries", 0, 3, "")]
    [InlineData(RewardItem.CAR, 12, "Car_12", 0, 0, "12b")]
    [InlineData(RewardItem.SPEED2X, 2, "2X Earning's", 0, 0, "")]
    [InlineData(RewardItem.BOX, 4, "4 Golden Boxes", 0, 0, "")]
    [InlineData(RewardItem.TRACKCARD, 2, "Track Card level 2", 0, 0, "")]
    public void A_card_grants_what_it_names_when_it_closes(
        RewardItem kind, double value, string line, float coins, int gems, string box)
    {
        using var game = Driver.Start().OnTheBoard();
        InGameScreenScript.Instance.setCurrentEarningperSec(100, 0.25f);
        Congratulate(kind, value);
        game.Wait(0.5);
        game.Expect(line);
        // Nothing may be granted while the card is still open.
        Assert.Equal((0, 0, ""), Gains(game));

        game.Tap("Close");
        // Escape right after Close must not grant the reward a second time.
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.Equal((coins, gems, box), Gains(game));
    }

    [Theory]
    [InlineData("tap Close")]
    [InlineData("scene NightMode")]
    [InlineData("restart 0\nscene mainGame")]
    [InlineData("kill 0\nscene mainGame")]
    [InlineData("tap Close\nkill 0\nscene mainGame")]
    public void Rewards_that_share_a_card_are_all_granted_once_however_it_ends(string ending)
    {
        using var game = Driver.Start().OnTheBoard();
        Congratulate(RewardItem.GEMS, 3);
        Congratulate(RewardItem.COINS, 700);
        Congratulate(RewardItem.CAR, 12);
        game.Tick();
        game.Run(ending);
        game.Wait(0.5);
        game.Scene(SceneNames.Day);
        var (coins, gems, board) = Gains(game);
        // The car comes in a box that may have opened by now, so the mark b is trimmed.
        Assert.Equal((700, 3, "12"), (coins, gems, board.TrimEnd('b')));
    }

    [Fact]
    public void The_banner_names_each_queued_reward_in_turn_and_leaves()
    {
        using var game = Driver.Start();
        // The ids are shown in stored order: 3 gives the coin banner, then 2 the golden box.
        game.Set("@_rewardClaimedIds", "#3#2");
        game.OnTheBoard().WaitUntil(() => game.Shows("5X Coins"), atMost: 2);
        game.WaitUntil(() => game.Shows("Golden Box"), atMost: 5);
        game.WaitUntil(() => !UIManager.Instance.rewardPopUp.IsRunning, atMost: 4);
    }

    /// <summary>
    /// Called again while the card is open, it adds a reward to the same card.
    /// </summary>
    private static void Congratulate(RewardItem kind, double value) =>
        UIManager.Instance.Show(UIManager.Instance.congratsScreen).init(kind, value);

    /// <summary>
    /// Trimming dots and spaces leaves an empty text for a board without cars.
    /// </summary>
    private static (float Coins, int Gems, string Board) Gains(Driver game) =>
        (game.Earned(), game.Manager().playerProfile.totalGems, game.Board().Trim('.', ' '));
}
