using Trovix.Core;

namespace Trovix.Screens;

/// <summary>Shows a new player level and its rewards, and hands them over as it is closed.</summary>
public sealed class LevelUpScreen() : GameScreen(new("Level_Up_Screen", "levelUpScreen", "levelUp_disable"))
{
    /// <summary>The bar shows the levels in blocks of this many.</summary>
    public const int Block = 8;

    private const float BarSeconds = 2;

    /// <summary>The places in a block that are marked on the bar.</summary>
    public static readonly IReadOnlyList<int> Milestones = [1, 3, 5, 8];

    public Text levelId = null!;
    public Slider levels = null!;

    /// <summary>Each reward is the label of its amount; the label's parent is the whole tile.</summary>
    public Text parkReward = null!;
    public Text trackReward = null!;
    public Text coinsReward = null!;
    public Text gemsrewards = null!;
    public SceneObject firework_effect = null!;

    /// <summary>The labels of the block's four milestones.</summary>
    public Text[] gem_levels = null!;

    /// <summary>The share of its way that the bar has gone after so many seconds.</summary>
    public Curve curve = null!;

    private LevelRewards levelRewards;

    /// <summary>From 1 to 8.</summary>
    private static int PlaceInBlock => (Profile.levelId - 1) % Block + 1;

    public void init(LevelRewards rewards)
    {
        levelRewards = rewards;
        levelId.Value = Profile.levelId.Digits();
        ShowReward(parkReward, rewards.parkingSpace);
        ShowReward(trackReward, rewards.trackStripe);
        ShowReward(coinsReward, rewards.coins);
        ShowReward(gemsrewards, rewards.Gems);
    }

    public void setGemLevels()
    {
        for (var i = 0; i < Milestones.Count; i++)
            gem_levels[i].Value = "Lvl " + (Profile.levelId - PlaceInBlock + Milestones[i]).Digits();
    }

    /// <summary>Starts the bar; an event of the opening clip.</summary>
    public void updateSliderValue() => StartRoutine(FillBar());

    public void PlayLevelUpSound()
    {
        Sounds.Play(SOUND_CLIPS.levelUp);
        firework_effect.Show();
    }

    public void onCloseEvent()
    {
        firework_effect.Hide();
        Sounds.Play(SOUND_CLIPS.button_1);
        Hud.showlevelUpRewardEffect(levelRewards.Gems > 0, levelRewards.coins > 0);
        Game.updatePlayerDataAfterLevelUp(levelRewards);
        Game.PlayBoardMusic();
    }

    protected override void OnOpened()
    {
        Sounds.StopMusic();
        levels.Value = 0;
        After(0.1f, PlayLevelUpSound);
        setGemLevels();
    }

    protected override void OnClosing() => onCloseEvent();

    private static void ShowReward(Text label, int amount)
    {
        label.Value = "+" + Game.SetCurrencyIntoString(amount);
        label.Object.Parent!.SetShown(amount > 0);
    }

    private IEnumerator<Wait> FillBar()
    {
        for (var seconds = 0f; seconds < BarSeconds; seconds += Clock.DeltaTime)
        {
            levels.Value = curve.Evaluate(seconds) * PlaceInBlock;
            yield return Wait.EndOfFrame;
        }

        levels.Value = PlaceInBlock;
    }
}
