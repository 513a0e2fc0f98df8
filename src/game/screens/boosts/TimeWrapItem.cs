using Trovix.Core;

namespace Trovix.Screens;

/// <summary>One time warp: for gems, the coins that the racing cars earn in so many hours.</summary>
public sealed class TimeWrapItem : MergeComponent
{
    /// <summary>A second press within this time is a slip of the finger, not a second purchase.</summary>
    private const float DoublePressSeconds = 0.4f;

    public Text title_Text = null!;
    public Text description = null!;
    public Text text_cost = null!;
    public Text totalCoins = null!;
    public Button buyButton = null!;
    public Image picture = null!;

    /// <summary>The hourglasses for under four hours, under a day, a day, and more.</summary>
    public Sprite[] hourglasses = null!;
    public ParticleEmitter boughtEffect = null!;

    /// <summary>The hours that are paid.</summary>
    private int timeMultiplier;
    private int cost;
    private long rewardCoins;
    private double _nextSaleAt;

    public void Init(TimeWrap boast)
    {
        (timeMultiplier, cost, description.Value) = boast;
        title_Text.Value = timeMultiplier switch
        {
            < 24 => timeMultiplier.Digits() + " Hours Time",
            24 => "1 Day Time",
            _ => (timeMultiplier / 24).Digits() + " Days Time",
        };
        picture.Sprite = hourglasses[timeMultiplier switch { < 4 => 0, < 24 => 1, 24 => 2, _ => 3 }];
        buyButton.Object.Name = "BuyWarp" + timeMultiplier.Digits();
        text_cost.Value = Game.SetCurrencyIntoString(cost);
        onEarningPersecChange();
    }

    public void onEarningPersecChange()
    {
        rewardCoins = Amounts.Times(Hud.earniningPerSec, timeMultiplier * 3600L);
        totalCoins.Value = Game.SetCurrencyIntoString(rewardCoins);
    }

    public void BuyButtonClickedEvent()
    {
        if (rewardCoins <= 0 && Profile.totalGems >= cost)
        {
            UI.Toast("Race a car first");
        }
        else if (Clock.Unscaled >= _nextSaleAt && Game.TryPayGems(cost))
        {
            _nextSaleAt = Clock.Unscaled + DoublePressSeconds;
            Game.ChangeCoins(rewardCoins);
            boughtEffect.Object.Show();
            boughtEffect.Play();
        }
    }

    protected override void OnStart() => Events.Listen(GameEvents.SetRewardCoins, onEarningPersecChange);

    protected override void OnHidden() => boughtEffect.Object.Hide();
}
