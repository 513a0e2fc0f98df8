/*
 * Builds the coins, gems and labels that show a payment. Some effects are made once, hidden, and
 * kept by the game manager; those of a lap are handed to the HUD as factories that make a new one
 * per call. Build needs the HUD's earning and gem texts to be in the tree already, as their
 * parents are what the collectors aim at.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>What flies over the board when the player is paid.</summary>
public static class HudFx
{
    public static SceneObject Build(InGameScreenScript hud, GameManager game, bool isNight)
    {
        var coins = hud.text_currentEarning.Object.Parent!;
        hud.coins_withText = LapLabel;
        hud.coinCollectOnCompleteTrack = () =>
            Collector("coin", 12, coins, speed: 420).OnLayer(Layers.Effects).OnCanvas(BoardLayout.FinishLine).Object;
        var effects = Group(
            "Effects",
            hud.coin_parent = Group("LapLabels").With(new RisingLabels()).OnCanvas(BoardLayout.FinishLine),
            game.offlineCoinEffect = Collector("coin", 44, coins, speed: 1100, pulses: true).Hidden(),
            game.coinCollectEffect = Collector("coin", 22, coins, speed: 800, pulses: true).Hidden(),
            game.gemEffect = Collector("gem", 12, hud.text_gems.Object.Parent!, speed: 700).Hidden());
        // By day speed2xText is not set here. The sign is adopted before the return, so that it
        // gets the layer of the whole group.
        if (isNight)
            game.speed2xText = effects.Adopt(SpeedSign().OnCanvas(360, 262));
        return effects.OnLayer(Layers.Effects);
    }

    /// <summary>Coins that leap up and fall back.</summary>
    public static ParticleEmitter Fountain(int count, float speed) => new ParticleEmitter(new(Art("icons/coin"))
    {
        Burst = count,
        Direction = (80, 125),
        Speed = (speed * 0.6f, speed),
        Gravity = 1300,
        Lifetime = (0.7f, 0.95f),
        Width = (24, 34),
    }).OnLayer(Layers.Effects);

    private static SceneObject LapLabel()
    {
        var amount = Label("", 26, 156).WithIcon("coin").Colored(Palette.Yellow).Ordered(1).At(-8, -52);
        // The label is at full size after 0.24 seconds, stays opaque until 0.72 and is gone at
        // 1.2. The clip changes size and opacity only, not the place.
        return Group("LapLabel", amount).With(Animator.Playing(new Clip(1.2f)
            .Scale(amount, Curve.Smooth((0, 0.6f), (0.12f, 1.05f), (0.2f, 1)))
            .Fade(amount, Curve.Linear((0.6f, 1), (1, 0)))));
    }

    /// <summary>
    /// The speed parameter is that of the burst, not the collector's own, which is fixed at 2.2.
    /// Particles start at a quarter to the whole of it: 420 gives 105 to 420.
    /// </summary>
    private static CoinCollector Collector(string icon, int count, SceneObject counter, float speed, bool pulses = false) =>
        new CoinCollector { _attractorTransform = counter, isOnInGameScreen = pulses, speed = 2.2f }
            .With(new ParticleEmitter(new(Art("icons/" + icon))
            {
                Burst = count,
                Speed = (speed * 0.25f, speed),
                Drag = 5,
                Lifetime = (1, 1.45f),
                Width = (38, 54),
                Spin = (-200, 200),
                Growth = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.6f, 1), (1, 0.6f)),
                Opacity = Curve.Linear((0.92f, 1), (1, 0)),
            })).OnLayer(Layers.Messages);

    /// <summary>Drawn large, as it comes to rest at less than half its size.</summary>
    private static SceneObject SpeedSign() => Group(
        "Speed2x",
        Picture("ui/button_pink", 400, 124),
        Label("SPEED x" + World.Current.Service<Balance>().speedBoaster.speedMultiplier.Digits(), 58, 370)
            .WithIcon("bolt").At(0, -3));
}
