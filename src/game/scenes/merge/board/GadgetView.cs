using Trovix.Core;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The Z9, a little courier drone, and its round over the board.</summary>
public static class GadgetView
{
    /// <summary>Where its round begins and ends, in pixels from the top left.</summary>
    public static readonly Vector2 Home = new(360, 370);

    /// <summary>A figure of eight that keeps clear of the HUD's buttons, which would take its tap.</summary>
    private static readonly Vector2[] Round =
        [Home, new(540, 480), new(360, 670), new(180, 860), new(360, 970), new(540, 860), new(360, 670), new(180, 480)];

    /// <summary>Makes the path, and hands the game manager the template of the gadget that flies it.</summary>
    public static Spline Path(GameManager game)
    {
        var path = Spline.Through([.. Round.Select(BoardLayout.ToWorld)], closed: true).Named("GadgetPath");
        game.gadgetObject = () => Build(path);
        return path;
    }

    public static GadgetScript Build(Spline? path)
    {
        var gadget = new GadgetScript { bezier = path, speed = 0.11f };
        var figure = Group(
            "Sway",
            Picture("gadget/parcel").At(0, 58).Playing(parcel => new Clip(1.3f, loop: true).Turn(parcel, Clips.Swing(-9, 9))),
            Figure(),
            Picture("fx/glow", 90, 90).Colored(Palette.Yellow).At(0, -62).As(out var beacon));
        beacon.Object.Opacity = 0;
        gadget.anim = new Animator { ["light"] = new Clip(0.45f).Fade(beacon, Curve.Snappy((0, 0), (0.2f, 1), (1, 0))) };
        return gadget.Named("Gadget").Tagged(Tags.Gadget).OnLayer(Layers.Effects)
            .With(new BoxCollider2D(new(170, 170)), gadget.anim)
            .Holding(Group(
                "Arrival",
                Fx.Shadow(130).At(0, 128),
                Fx.Twinkles(170, 130, 8),
                Fx.Puffs(10),
                figure.Playing(Hover)).Playing(Clips.PopIn));
    }

    /// <summary>The drone alone, 190 by 140, with whirling rotors and a blink.</summary>
    public static SceneObject Figure() => Group(
        "Z9",
        Picture("gadget/body"),
        Picture("gadget/eyes").At(0, -4)
            .Playing(eyes => Squash(eyes, 2.6f, y: Curve.Linear((0.9f, 1), (0.94f, 0.1f), (0.98f, 1)))),
        Rotor().At(-64, -39),
        Rotor().At(64, -39));

    public static Clip Hover(INode node) => new Clip(1.5f, loop: true)
        .Move(node, y: Clips.Swing(5, -7))
        .Turn(node, Curve.Smooth((0, 0), (0.25f, 4), (0.75f, -4), (1, 0)));

    private static Image Rotor() => Picture("gadget/rotor").Playing(rotor => Squash(rotor, 0.15f, x: Clips.Swing(1, 0.2f)));

    private static Clip Squash(INode node, float seconds, Curve? x = null, Curve? y = null) =>
        new Clip(seconds, loop: true).Track(t => node.Object.LocalScale = new(x?.Evaluate(t) ?? 1, y?.Evaluate(t) ?? 1, 1));
}
