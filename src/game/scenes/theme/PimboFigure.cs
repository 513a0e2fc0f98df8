/*
 * Assembles Pimbo from separate pictures and returns the animator that poses him. Each state is a
 * looping Pose, which sets the sprites of the head and both arms and swings them about the joints
 * that Limb sets up.
 */
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The guide: a 300 by 340 bust, flat at the bottom, with the states "Hello", "Thums Up" and "Rocking".</summary>
public static class PimboFigure
{
    /// <summary>
    /// Joints are measured from the figure's centre, with y growing downwards.
    /// </summary>
    private static readonly Vector2 Neck = new(0, 85);
    private static readonly Vector2 Shoulder = new(45, 120);

    public static Animator Build()
    {
        var figure = Group(
            "Pimbo",
            Group("Mirror", Limb("arm_rest", Shoulder).As(out var left)).As(out var mirror),
            Picture("pimbo/body"),
            Limb("head", Neck).As(out var head),
            Limb("arm_wave", Shoulder).As(out var right));
        // The left arm uses the same shoulder as the right; the flip carries it from x = 45 to
        // -45.
        mirror.LocalScale = new(-1, 1, 1);

        Clip Pose(float seconds, string face, string leftArm, string rightArm, float nod, float wave)
        {
            // The art is fetched once per pose, and each tick assigns all three sprites, so no
            // limb keeps the look of the previous state.
            var sprites = (Art("pimbo/" + face), Art("pimbo/" + leftArm), Art("pimbo/" + rightArm));
            return new Clip(seconds, loop: true)
                .Track(_ => (head.Sprite, left.Sprite, right.Sprite) = sprites)
                .Turn(head, Clips.Swing(nod, -nod))
                .Turn(right, Clips.Swing(-wave, wave))
                .Turn(left, Clips.Swing(0, leftArm == rightArm ? -wave : 0));
        }

        return figure.Add(new Animator
        {
            Default = "Hello",
            ["Hello"] = Pose(0.9f, "head", "arm_rest", "arm_wave", nod: 2.5f, wave: 9),
            ["Thums Up"] = Pose(1.3f, "head_wink", "arm_rest", "arm_thumb", nod: 3, wave: 4),
            ["Rocking"] = Pose(0.55f, "head_cheer", "arm_rock", "arm_rock", nod: 6, wave: 7),
        });
    }

    /// <summary>One layer of the figure, turning about a joint given from the figure's centre.</summary>
    private static Image Limb(string name, Vector2 joint)
    {
        var limb = Picture("pimbo/" + name).At(joint.X, joint.Y);
        // The limb moves to the joint and its pivot shifts by the same distance, so the picture
        // stays put and only its turning point changes. For a picture 300 wide, 45 adds 0.15.
        limb.Pivot += joint / limb.Sprite!.Size;
        return limb;
    }
}
