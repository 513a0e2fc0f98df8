/*
 * Builds a delivery box that carries all of its looks at once, with one collider, one opening
 * animator and one puff of particles between them. Build runs Look once per name, and each run
 * adds its own parcel and lid to the same clip, so opening moves every look, shown or not.
 * BoardView gives the game manager Build itself as a factory, so each box has its own nodes and
 * clip.
 */
using Trovix.Core;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The template of the delivery box, in its three looks.</summary>
public static class BoxView
{
    private const float Side = 92;

    /// <summary>Over every car, as it falls past them.</summary>
    private const int Order = 110;

    public static Box Build()
    {
        var box = new Box();
        var opening = new Clip(0.5f);
        SceneObject Look(string name)
        {
            var (body, lid) = (Picture($"boxes/{name}_base", Side, Side), Picture($"boxes/{name}_lid", Side, Side));
            var parcel = Group("Parcel", body.Ordered(Order), lid.Ordered(Order));
            // The opening turns the parcel, while Wiggle turns the group around it, so neither
            // overwrites the other's angle. The lid lifts at 0.4 of the half second, just as the
            // shaking ends.
            opening.Scale(parcel, Curve.Smooth((0, 1), (0.2f, 0.86f), (0.45f, 1.14f), (1, 1.04f)))
                .Turn(parcel, Curve.Smooth((0, 0), (0.1f, -9), (0.2f, 9), (0.3f, -6), (0.42f, 0)))
                .Move(lid, Curve.Snappy((0.4f, 0), (1, 34)), Curve.Snappy((0.4f, 0), (1, -74)))
                .Turn(lid, Curve.Linear((0.4f, 0), (1, -42)))
                .Fade(lid, Curve.Linear((0.8f, 1), (1, 0)));

            // The box lands a little beside its spot's centre.
            return Group(name, Fx.Shadow(104).At(0, 43), Group("Wiggle", parcel).Playing(Wiggle)).At(-5, 4);
        }

        // The halo hangs on the golden look, outside its parcel, and so stays still while the box
        // wiggles.
        box.boxType = [Look("random"), Look("gift"), Look("golden").Holding(BoardFx.Halo(140))];
        box.openBox = new Animator { Enabled = false, Default = "open", ["open"] = opening };
        box.particle_Effect = Group("Opened", Fx.Puffs(10), Fx.Burst(12, 380)).OnLayer(Layers.Effects).Hidden();
        return box.Tagged(Tags.Box).With(new BoxCollider2D(BoardLayout.CellSize), box.openBox)
            .Holding(box.boxType).Holding(box.particle_Effect);
    }

    /// <summary>Something inside wants out.</summary>
    private static Clip Wiggle(INode node) =>
        new Clip(1.8f, loop: true).Turn(node, Curve.Smooth((0.7f, 0), (0.76f, -7), (0.83f, 7), (0.9f, -4), (1, 0)));
}
