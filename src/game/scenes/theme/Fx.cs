using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The sparkle that the whole game shares. Emitters play whenever they are shown.</summary>
public static class Fx
{
    public static ParticleEmitter Burst(int count = 14, float speed = 420) => new(new(Art("fx/star"))
    {
        Burst = count,
        Speed = (speed * 0.45f, speed),
        Drag = 4,
        Width = (16, 32),
        Spin = (-360, 360),
        Colors = [Palette.Yellow, Color.White, Palette.Orange],
        Growth = Curve.Linear((0.4f, 1), (1, 0.2f)),
    });

    public static ParticleEmitter Puffs(int count = 8) => new(new(Art("fx/puff"))
    {
        Burst = count,
        Speed = (90, 220),
        Drag = 4,
        Lifetime = (0.35f, 0.55f),
        Width = (34, 54),
        Spin = (-90, 90),
        Growth = Curve.Snappy((0, 0.4f), (1, 1)),
        Opacity = Curve.Linear((0.3f, 0.9f), (1, 0)),
    });

    /// <summary>Glints that come and go over an area.</summary>
    public static ParticleEmitter Twinkles(float width, float height, float rate = 6) => new(new(Art("fx/spark"))
    {
        Rate = rate,
        Area = new(width, height),
        Speed = (0, 12),
        Lifetime = (0.6f, 1),
        Width = (16, 36),
        Spin = (-90, 90),
        Colors = [Color.White, Color.Rgb(0xFFF0B0)],
        Growth = Clips.Swing(0, 1),
    });

    /// <summary>Rains from its origin, which belongs just above the canvas.</summary>
    public static ParticleEmitter Confetti(float seconds = 3) => new(new(Art("fx/confetti"))
    {
        Burst = 24,
        Rate = 26,
        Duration = seconds,
        Area = new(720, 40),
        Direction = (240, 300),
        Speed = (120, 520),
        Gravity = 260,
        Drag = 0.7f,
        Lifetime = (2.4f, 3.4f),
        Width = (14, 24),
        Spin = (-420, 420),
        Colors = Palette.Party,
    });

    /// <summary>Shells that burst in turn around its origin, for as long as it is shown.</summary>
    public static SceneObject Fireworks()
    {
        Vector2[] places = [new(-230, -130), new(240, -60), new(-260, 70), new(170, -190), new(270, 110), new(-110, -210)];
        Color[] colors = [Palette.Yellow, Palette.Pink, Palette.Cyan, Palette.Green, Palette.Orange, Palette.Violet];
        var shells = places.Select((place, i) => new ParticleEmitter(new(Art("fx/spark"))
        {
            Burst = 36,
            Speed = (260, 480),
            Drag = 3,
            Gravity = 170,
            Lifetime = (0.8f, 1.2f),
            Width = (22, 36),
            Spin = (-200, 200),
            Colors = [colors[i], colors[i], Color.White],
            Growth = Curve.Linear((0.3f, 1), (1, 0.3f)),
        })
        { PlayWhenShown = false }.At(place.X, place.Y)).ToArray();
        var salvo = new Clip(2.1f, loop: true);
        for (var i = 0; i < shells.Length; i++)
            salvo.At((float)i / shells.Length, shells[i].Play);
        return Group("Fireworks", shells).With(Animator.Playing(salvo));
    }

    /// <summary>The lit window in which a card shows its prize.</summary>
    public static SceneObject Showcase(float width, float height)
    {
        var light = Group("Light", Rays(width * 1.6f, Palette.Blue.Faded(0.6f)), Picture("fx/glow", width, width));
        light.ClipSize = new(width - 10, height - 10);
        return Group("Showcase", Picture("ui/tile", width, height), light, Twinkles(width - 60, height - 60));
    }

    /// <summary>The slowly turning sunburst behind a prize.</summary>
    public static Image Rays(float size, Color color) => Picture("fx/rays", size, size).Colored(color).Playing(Clips.Spin);

    /// <summary>The soft ground shadow under a car or a box.</summary>
    public static Image Shadow(float width) => Picture("fx/shadow", width, width);
}
