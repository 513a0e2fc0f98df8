/*
 * Makes the effects that are laid over the road and its models. Explosion starts four layers
 * together: a swelling fireball mesh, a brief glare and two particle bursts from Blast. CoinSplash
 * repeats a short clip, Snowfall emits without a burst, and Beacon is a still picture. No method
 * here removes its object when a clip ends, so hiding it is left to the caller.
 */
using static Trovix.Scenes.MeshShelf;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class Effects
{
    /// <summary>Plays when it is shown, and is over in half a second.</summary>
    public static SceneObject Explosion() => Group(
        "Explosion",
        Model("Fireball", Fireball).Playing(ball => new Clip(0.5f)
            .Scale(ball, Curve.Snappy((0, 0.3f), (0.6f, 1.5f), (1, 1.6f)))
            .Fade(ball, Curve.Linear((0.6f, 1), (1, 0)))),
        Motions.Glare(7, Paints.Lamp).At(0, 2, -1.5f)
            .Playing(flash => new Clip(0.3f).Fade(flash, Curve.Linear((0, 1), (1, 0)))),
        Blast("fx/puff", 14, (5, 12), (1.6f, 2.8f), Paints.Trim, Palette.SoftInk, Palette.Orange),
        Blast("fx/star", 18, (14, 26), (0.5f, 1), Palette.Yellow, Color.White));

    public static SceneObject CoinSplash() => Model("CoinSplash", mesh =>
    {
        // Seven sparks, 30 degrees apart, fan over the upper half from -90 to 90. Even ones sit
        // further out, at 2 against 1.6.
        for (var spark = -3; spark <= 3; spark++)
        {
            var at = mesh.Glowing.Turned(0, 0, spark * 30).At(0, spark % 2 == 0 ? 2 : 1.6f, 0);
            at.Scaled(0.4f, 1, 1).Disc(0.36f, spark % 2 == 0 ? Palette.Yellow : Paints.Lamp, 4);
        }
    }).Playing(splash => new Clip(0.2f, loop: true).Scale(splash, Curve.Snappy((0, 0.5f), (1, 1.15f))));

    /// <summary>For the camera, which looks down on the road: it fills the air ahead with flakes.</summary>
    public static SceneObject Snowfall() => Group("Snowfall", new ParticleEmitter3D(new(Art("ui/disc"))
    {
        Rate = 220,
        Area = new(44, 14),
        Direction = (240, 300),
        Speed = (3, 6),
        Lifetime = (1, 1.3f),
        Width = (0.14f, 0.3f),
        Opacity = Curve.Linear((0, 0), (0.15f, 0.9f), (0.8f, 0.9f), (1, 0)),
    })
    { Depth = 60 }.At(0, 15, 36));

    /// <summary>A twinkle whose material holds seven frames in a row, and starts on the first.</summary>
    public static SceneObject Beacon()
    {
        // A scale of 1/7 shows one frame's width of the row, and the stretch makes that frame
        // square. A sheet with another number of frames needs another divisor.
        var view = Pickups.Picture("Textures/Sheets/beacon", 2);
        (view.Stretch, view.Material.TextureScale) = (new(2, 2, 1), new(1f / 7, 1));
        return Group("Beacon").With(view);
    }

    private static void Fireball(MeshBuilder mesh)
    {
        var dice = new Dice(2);
        for (var lobe = 0; lobe < 12; lobe++)
        {
            var heat = lobe % 3;
            // Each lobe is pushed 1.1 out in a random direction, and with a scale of 0.7 to 1.1
            // the lobes overlap around the centre. Lump draws from the same dice, so its draws
            // also shift the next lobe.
            var flame = mesh.Turned(dice.Range(0f, 360f), dice.Range(0f, 360f), 0).At(0, 0, 1.1f).Scaled(dice.Range(0.7f, 1.1f));
            flame.Glowing.Lump(heat == 0 ? Palette.Red : heat == 1 ? Palette.Orange : Palette.Yellow, dice);
        }
    }

    /// <summary>
    /// The longest lifetime is half a second, which matches the fireball's clip; raise one and the
    /// other should follow.
    /// </summary>
    private static ParticleEmitter3D Blast(
        string art, int count, (float, float) speed, (float, float) width, params Color[] colors) =>
        new(new(Art(art))
        {
            Burst = count,
            Speed = speed,
            Drag = 3,
            Lifetime = (0.35f, 0.5f),
            Width = width,
            Spin = (-200, 200),
            Colors = colors,
        });
}
