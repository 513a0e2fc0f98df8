/*
 * Builds the obstacles of the space road: asteroids in three kinds and a blue cube. Both go
 * through `Tumbling`, which puts the rock and a glare into one group and turns only the rock.
 */
using static Trovix.Scenes.MeshShelf;

namespace Trovix.Scenes;

/// <summary>What flies at the car in space: centred, tumbling, and lit from behind so that it stands out from the dark.</summary>
public static class SpaceRocks
{
    /// <summary>
    /// Indexed by the kind of asteroid, so a kind must be 0, 1 or 2.
    /// </summary>
    private static readonly IReadOnlyList<Color> Stones = [Color.Rgb(0xE09A68), Color.Rgb(0xB9AEDC), Color.Rgb(0xF0705A)];

    public static SceneObject Asteroid(int kind) => Tumbling(Palette.Orange, Model($"Asteroid of kind {kind}", mesh =>
    {
        // Seeded by the kind, so that each kind has one fixed shape.
        var dice = new Dice(kind + 1);
        mesh.Scaled(1.3f).Lump(Stones[kind], dice, 8, 5);
        for (var knob = 0; knob < 7; knob++)
        {
            // Steps of 51 degrees spread the seven knobs almost evenly around, from 0 to 306; only
            // their pitch and size are left to the dice.
            mesh.Turned(dice.Range(0f, 360f), knob * 51, 0).At(0, 0, 1.05f).Scaled(dice.Range(0.3f, 0.45f))
                .Lump(Stones[kind].Lightened(-0.22f), dice, 5, 2);
        }
    }));

    /// <summary>
    /// A box is built upwards from its foot, so it is lowered by half its height to tumble about
    /// its middle.
    /// </summary>
    public static SceneObject BlueCube() =>
        Tumbling(Palette.Cyan, Model("Blue cube", mesh => mesh.At(0, -1, 0).BevelledBox(2, 2, 2, 0.25f, Palette.Blue)));

    /// <summary>
    /// The glare is the rock's sibling, not its child, and so stays behind it. Whole turns about x
    /// and z let the loop close without a jump.
    /// </summary>
    private static SceneObject Tumbling(Color glow, SceneObject rock) =>
        Group("Space rock", rock, Motions.Glare(5, glow.Faded(0.8f)).At(0, 0, 1.5f))
            .Playing(_ => new Clip(2, loop: true).Track(t => rock.LocalRotation = Turn.Euler(-360 * t, 20, 360 * t)));
}
