using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>Enlivens the run's figures: the dial sweeps, the wallet bounces, failing health turns red and throbs.</summary>
public sealed class Dashboard(Image speedArc, Image health, SceneObject heart, SceneObject wallet, Text coins, Text unit)
    : Component, IUpdate
{
    /// <summary>The share of a full circle that the dial spans.</summary>
    private const float Sweep = 0.75f;

    /// <summary>The level of health at which the alarm starts.</summary>
    private const float Failing = 0.35f;

    private readonly Sprite _green = Ui.Art("ui/bar_green");
    private readonly Sprite _yellow = Ui.Art("ui/bar_yellow");
    private readonly Sprite _red = Ui.Art("ui/bar_red");
    private string? _coins;

    public void Update()
    {
        speedArc.Fill = float.Lerp(speedArc.Fill, Sweep * ThirdPersonController.walkSpeed / Car_Script.TopSpeed, 0.12f);
        health.Sprite = health.Fill < Failing ? _red : health.Fill < 0.6f ? _yellow : _green;
        heart.Scale = health.Fill < Failing ? 1 + 0.22f * MathF.Abs((float)Math.Sin(Clock.Elapsed * 8)) : 1;
        wallet.Scale = coins.Value == (_coins ?? coins.Value) ? float.Lerp(wallet.Scale, 1, 0.2f) : 1.12f;
        _coins = coins.Value;
        unit.Value = GameControl.Miles == 1 ? "MILE" : "MILES";
    }

    protected override void OnShown() => (speedArc.Fill, _coins) = (0, null);
}
