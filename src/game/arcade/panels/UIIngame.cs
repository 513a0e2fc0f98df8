using Trovix.Core;

namespace Trovix.Arcade;

/// <summary>A run's health bar, wallet, distance and speed dial; in space, the timer replaces the last two.</summary>
public sealed class UIIngame : Component
{
    public Slider slider = null!;
    public Text coinsValue = null!;
    public Text speed = null!;
    public Text miles = null!;
    public Text time = null!;

    /// <summary>The box around <see cref="time"/>.</summary>
    public Image timeLeft = null!;

    /// <summary>The dial around <see cref="speed"/>.</summary>
    public Image trovixMeter = null!;

    /// <summary>The box around <see cref="miles"/>.</summary>
    public Image score = null!;

    private (int Coins, int Seconds, float Speed, int Miles)? _shown;

    public void updateUI()
    {
        var control = GameControl.SharedInstance;
        trovixMeter.Object.SetShown(!control.inSpaceLevel);
        score.Object.SetShown(!control.inSpaceLevel);
        timeLeft.Object.SetShown(control.inSpaceLevel);
        slider.Value = (float)control.width1 / GameControl.FullHealth;

        // This runs on every GUI pass, so texts are only made when a number has changed.
        var now = (Coins: control.tempCoinsCollected, control.timeLeft, ThirdPersonController.walkSpeed, GameControl.Miles);
        if (now == _shown)
            return;
        _shown = now;
        (coinsValue.Value, time.Value) = (now.Coins.Digits(), now.timeLeft.Digits());
        (speed.Value, miles.Value) = ((now.walkSpeed * 10).Digits(), now.Miles.Digits());
    }

    public void pauseClick() => GameControl.SharedInstance.pauseClick();

    protected override void OnShown() => updateUI();
}
