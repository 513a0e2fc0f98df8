using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The HUD: balances, level, earnings, the buy button and the ways to the other screens.</summary>
public sealed partial class InGameScreenScript : MergeComponent
{
    /// <summary>The lane counter.</summary>
    public Text text_carsOnTrack = null!;

    /// <summary>The coin balance; its parent is what pulses when coins arrive.</summary>
    public Text text_currentEarning = null!;
    public Text text_playerLevelIndicator = null!;
    public Text text_gems = null!;
    public Text text_starCurr = null!;
    public Text text_speedTimer = null!;

    /// <summary>The best car level.</summary>
    public Text carLevel = null!;
    public Image Image_playerExperience = null!;
    public SceneObject CurrencyExchangeButton = null!;

    /// <summary>Its first child is its unlocked face, its second its locked one.</summary>
    public Button leaderBoardButton = null!;
    public SceneObject SpinButton = null!;
    public SceneObject QuestButton = null!;

    /// <summary>The button of the boosts screen.</summary>
    public SceneObject BoastButton = null!;

    /// <summary>The guide's button.</summary>
    public SceneObject Pimmbo = null!;
    public Button info_button = null!;

    /// <summary>Takes every touch during the tutorial's timed hand-offs.</summary>
    public SceneObject block_panel = null!;
    public SceneObject achievementTag = null!;

    /// <summary>Lit while the shop has a free car on offer.</summary>
    public SceneObject shopTag = null!;

    /// <summary>The tag on the shop button that reads "NEW!" or "FREE!".</summary>
    public SceneObject shopNewTag = null!;
    public Text shopNewTagText = null!;

    /// <summary>The tutorial's pointer at the shop button.</summary>
    public SceneObject shop_interactiveScreen = null!;

    public TrashBox trashBox = null!;

    public static InGameScreenScript Instance => World.Single<InGameScreenScript>();

    /// <summary>Shows the features that the best car has unlocked.</summary>
    public void setUIButtons()
    {
        var best = Game.maxLevelActiveCarId;
        leaderBoardButton.Object.Hide();
        if (best >= Features.LeaderBoard)
            UnlockLeaderBoard();
        QuestButton.SetShown(best >= Features.Quests);
        SpinButton.SetShown(best >= Features.SpinWheel);
        CurrencyExchangeButton.SetShown(best >= Features.Exchange);
        BoastButton.SetShown(best >= Features.Boosts);
    }

    public void UnlockLeaderBoard()
    {
        leaderBoardButton.Scaled(1).Object.Show();
        leaderBoardButton.Interactable = true;
        leaderBoardButton.Object.Children[0].Show();
        leaderBoardButton.Object.Children[1].Hide();
    }

    public void OnAchievementUnlocked_callback() =>
        achievementTag.SetShown(AchievementsManager.SharedInstance.ClaimableAchievement > 0);

    public void OnShopItemUnlocked_callback(bool isTagOn)
    {
        shopNewTag.Hide();
        shopTag.SetShown(isTagOn);
    }

    public void OnCoinUpdate_callBack(currencyType curr, float value)
    {
        var label = curr switch
        {
            currencyType.COINS => text_currentEarning,
            currencyType.GEMS => text_gems,
            _ => text_starCurr,
        };
        label.Value = Game.SetCurrencyIntoString(value);
        ShowWhetherAffordable();
    }

    public void updatePlayerExpInUI(float sliderValue)
    {
        text_playerLevelIndicator.Value = " " + Profile.levelId.Digits();
        Image_playerExperience.Fill = sliderValue;
    }

    /// <summary>Rewrites the star label.</summary>
    public void setInGameCurrency() => text_starCurr.Value = Game.SetCurrencyIntoString(Profile.totalStarCurr);

    public void setInGameGems() => text_gems.Value = Game.SetCurrencyIntoString(Profile.totalGems);

    protected override void OnStart()
    {
        Events.Listen(GameEvents.OnAchievementUnlocked, OnAchievementUnlocked_callback);
        AchievementsManager.SharedInstance.Recount();
        Events.Listen<bool>(GameEvents.OnShopItemUnlocked, OnShopItemUnlocked_callback);
        Events.Listen<currencyType, float>(GameEvents.UpdateCoins, OnCoinUpdate_callBack);
        Events.Listen<long, float>(GameEvents.OnRaceStart, onRaceStart_Callback);
        Events.Listen<long>(GameEvents.OnRaceEnd, onRaceEnd_Callback);

        setUIButtons();
        text_currentEarning.Value = Game.SetCurrencyIntoString(Game.Coins);
        text_playerLevelIndicator.Value = Profile.levelId.Digits();
        setInGameCurrency();
        setInGameGems();
        ShowBuyOffer();
        OnShopItemUnlocked_callback(ShopManager.SharedInstance.IsOfferTold);
        setEarnRate(Game.earningRate);
        text_earningPerSec.Value = UI.playerStats.currentEarning.Value = "0/sec";
        text_speedTimer.Value = "00:00";
        Image_playerExperience.Fill = Game.getPlayerExperienceSliderValue();
        carLevel.Value = Game.maxLevelActiveCarId.Digits();
    }
}
