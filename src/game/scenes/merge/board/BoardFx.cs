/*
 * Makes the effects that the board's other views and templates place or hand on as factories. Each
 * call assembles fresh nodes, so nothing is shared between two cars or two laps. Both smokes are
 * variants of one private style, and are built not to play when shown: their holder has to start
 * them, as a car's start clip does with its exhaust. Some effects reach beyond themselves, as
 * Merge drives the scale of the car it is given, and the star and the earn boost send game events.
 * EarnBoost reads the balance of the current world, which must exist by then.
 */
using Trovix.Core;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The effects of the board.</summary>
public static class BoardFx
{
    /// <summary>A flash, a shock wave and stars, out of which the new car swells.</summary>
    public static SceneObject Merge(Car car)
    {
        var (flash, wave) = (Picture("fx/glow", 260, 260), Picture("fx/ring", 250, 250).Colored(Palette.Yellow));
        // Key times are fractions of the 0.45 seconds. The car overshoots to 0.62 after 0.135
        // seconds, dips to 0.475 and must end on Car.ParkedScale, or it would stay at a wrong size
        // once the clip is over.
        var burst = new Clip(0.45f)
            .Scale(car, Curve.Smooth((0, 0.36f), (0.3f, 0.62f), (0.65f, 0.475f), (1, Car.ParkedScale)))
            .Fade(flash, Curve.Linear((0.1f, 1), (0.6f, 0)))
            .Scale(wave, Curve.Snappy((0, 0.2f), (1, 1)))
            .Fade(wave, Curve.Linear((0.3f, 1), (1, 0)));
        return Group("Merged", flash, wave, Fx.Burst(20, 620)).With(Animator.Playing(burst)).OnLayer(Layers.Effects);
    }

    /// <summary>Turning rays behind something precious, and glints over it.</summary>
    public static SceneObject Halo(float size) => Group(
        "Halo",
        Picture("fx/rays", size, size).Colored(Palette.Yellow).With(new LocalSpinner { axis = Vector3.UnitZ, speed = -0.12f }),
        Fx.Twinkles(size * 0.7f, size * 0.6f, rate: 5).OnLayer(Layers.Effects));

    /// <summary>Entering the top bar it refreshes the quests' badge; at the player's level it shrinks away.</summary>
    public static SceneObject ExperienceStar()
    {
        var star = Icon("level_star", 52).With(new LocalSpinner { axis = Vector3.UnitZ, speed = 0.9f });
        // The small collider travels with the star, so that it meets the trigger zone which
        // BoardView lays over the top bar.
        var relay = new MessageEventOnCollision { MsgEventName = GameEvents.OnAchievementUnlocked, isOneTimeEvent = true }
            .With(new BoxCollider(new(0.2f)));
        var flight = new ExperienceStarMovementScript().Holding(new Trail { Width = 22, Color = Palette.Cyan }, star, relay);
        // One animator is both kept in the script's field and attached to its object below. It
        // starts disabled, so the star keeps its size in flight until the animator is enabled.
        flight.arrival = new Animator { Enabled = false, Default = "arrive" };
        flight.arrival["arrive"] = new Clip(0.35f).Scale(star, Curve.Smooth((0, 1), (0.3f, 1.5f), (1, 0)));
        return flight.With(flight.arrival).OnLayer(Layers.Effects).Object;
    }

    /// <summary>The coins that spring from the finish line.</summary>
    public static SceneObject LapCoins() => new ParticleEmitter(new(Art("icons/coin"))
    {
        Burst = 5,
        Area = new(50, 10),
        Direction = (65, 125),
        Speed = (260, 440),
        Gravity = 1100,
        Lifetime = (0.5f, 0.7f),
        Width = (20, 27),
    }).OnLayer(Layers.Effects).Object;

    /// <summary>The smoke of a car that revs on the start pad.</summary>
    public static ParticleEmitter Exhaust() => new(Smoke() with { Rate = 20, Duration = 0.7f }) { PlayWhenShown = false };

    public static ParticleEmitter LaunchSmoke()
    {
        // Only the named values differ from Smoke; drag, lifetime, spin, growth and opacity carry
        // over. The puffs come in one burst and spread over 160 degrees instead of 60.
        var cloud = Smoke() with { Burst = 12, Direction = (10, 170), Speed = (120, 320), Width = (32, 52) };
        return new ParticleEmitter(cloud) { PlayWhenShown = false }.OnLayer(Layers.Effects);
    }

    /// <summary>Coins rain on both straights, and the finish line shines with the factor that it now pays.</summary>
    public static SceneObject EarnBoost()
    {
        // Equal ends of Direction leave no sideways spread. At 4 coins a second that live 1 to 1.5
        // seconds, each straight has about 4 to 6 in the air.
        var rain = new ParticleStyle(Art("icons/coin"))
        {
            Rate = 4,
            Area = new(110, 560),
            Direction = (270, 270),
            Speed = (90, 170),
            Lifetime = (1, 1.5f),
            Width = (18, 28),
            Growth = Curve.Snappy((0, 0), (0.25f, 1)),
        };
        // Read once, while the sign is built: the label does not follow a later change of the
        // balance.
        var multiplier = World.Current.Service<Balance>().earnBoaster.earnMultiplier;
        var factor = Label("x" + multiplier.Digits(), 40, 90).Colored(Palette.Yellow).OnLayer(Layers.Effects);
        // Needed twice below, as a component of the sign and as the last step of its pop-in.
        // SetRewardCoins therefore goes out when the sign has popped in, not when it begins to.
        var relay = new MessengerEventOnAnimation { MsgEventName = GameEvents.SetRewardCoins };
        var sign = Group("Sign", Halo(190), factor.At(0, 62).Playing(Clips.Pulse)).OnCanvas(BoardLayout.FinishLine)
            .With(relay).Playing(node => Clips.PopIn(node).Then(relay.MessengerBroadCast));
        var showers = Group("Rain", new ParticleEmitter(rain).OnCanvas(66, 700), new ParticleEmitter(rain).OnCanvas(654, 700));
        return Group("EarnBoost", sign, showers.OnLayer(Layers.Effects));
    }

    /// <summary>
    /// Sets neither Rate nor Burst, so each caller adds the one it wants.
    /// </summary>
    private static ParticleStyle Smoke() => new(Art("fx/puff"))
    {
        Area = new(30, 6),
        Direction = (60, 120),
        Speed = (70, 170),
        Drag = 3,
        Lifetime = (0.35f, 0.6f),
        Width = (20, 34),
        Spin = (-90, 90),
        Growth = Curve.Snappy((0, 0.4f), (1, 1)),
        Opacity = Curve.Linear((0.2f, 0.85f), (1, 0)),
    };
}
