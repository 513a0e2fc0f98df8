using Trovix.Core;

namespace Trovix.Screens;

/// <summary>
/// The card for one reward. Gems, coins and cars are owed from the moment it names them and granted when it is hidden;
/// the other kinds are granted by whoever shows it.
/// </summary>
public sealed class CongratulationScreen() : GameScreen(
    new("Congratulation_Screen", "congratulation", "congrats_disable") { Counts = false })
{
    /// <summary>One for each <see cref="RewardItem"/>.</summary>
    public Image[] images = null!;
    public Text description = null!;

    /// <param name="value">The amount, level or factor; a fraction is cut off.</param>
    public void init(RewardItem imageIndex, double value)
    {
        for (var i = 0; i < images.Length; i++)
            images[i].Object.SetShown(i == (int)imageIndex);
        var number = long.CreateSaturating(value);
        switch (imageIndex)
        {
            case RewardItem.DISCOUNTCOUPON:
                ShowCard(imageIndex, "Discount Card level ", "DiscountCard/", number);
                break;
            case RewardItem.TRACKCARD:
                ShowCard(imageIndex, "Track Card level ", "Tracks/", number);
                break;
            case RewardItem.GEMS:
                Promise(Due.CardGems, number, number.Digits() + " Batteries");
                break;
            case RewardItem.EARN5X or RewardItem.SPEED2X:
                description.Value = number.Digits() + "X Earning's";
                break;
            case RewardItem.TIMEWRAP or RewardItem.COINS:
                var coins = imageIndex == RewardItem.COINS ? number : Amounts.Times(number, Hud.earniningPerSec);
                Promise(Due.CardCoins, coins, Game.SetCurrencyIntoString(coins) + " Coins");
                break;
            case RewardItem.BOX:
                description.Value = number.Digits() + " Golden Boxes";
                break;
            case RewardItem.CAR:
                images[(int)imageIndex].Sprite = Data.getCarDetails((int)number).SideSprite;
                Promise(Due.CardCar, number, "Car_" + number.Digits());
                break;
        }
    }

    protected override void OnGone() => Game.GrantCardRewards();

    private void ShowCard(RewardItem kind, string caption, string folder, long id)
    {
        images[(int)kind].Sprite = ResourceManager.LoadSprite(folder + id.Digits());
        description.Value = caption + id.Digits();
        UI.playerStats.setEquipmentForPlayer();
    }

    private void Promise(Due kind, long amount, string line)
    {
        description.Value = line;
        Game.Dues.Add(kind, amount);
        Store.RequestCommit();
    }
}
