/*
 * Builds the menu's boards and ties their clicks to the shared UIScript. Play, Way and Switch all
 * go through Sign, which nests the looks in two groups, adds a collider, an animator and a script,
 * and sends a click to menu.Press. AtTheStart stands the play button between two signposts;
 * InTheGarage hangs switches and links in the right-hand corner and fills the menu's two switch
 * fields on the way. A link without an address skips Sign, so it has nothing to press.
 */
using Trovix.Arcade;
using Trovix.Platform;
using static Trovix.Scenes.SignBoards;

namespace Trovix.Scenes;

/// <summary>Everything in the square that can be pressed.</summary>
public sealed class MenuSigns(UIScript menu, Camera camera)
{
    /// <summary>
    /// The garage hangs two strips at x -3 and 3, so they reach from 0.4 to 5.6 on either side; at
    /// a width of 6 they would meet in the middle.
    /// </summary>
    private const float StripWidth = 5.2f;
    private const float StripHeight = 1.3f;
    private const float TileSize = 3.3f;

    private static readonly Color Grey = Color.Rgb(0x9AA2C2);

    /// <summary>What the camera sees from home.</summary>
    public SceneObject AtTheStart() => Group(
        "Signs",
        Play().At(0, 0.78f, -5).Turned(10, 0, 0),
        Signpost(
            Sign(Signs.Cup, new(2, 2.2f, 1), MenuProps.Cup(Palette.Yellow).At(0, -1.1f, 0).Swaying()),
            Way(Signs.Achievements, Palette.Violet, "trophy", "ACHIEVEMENTS"),
            Way(Signs.LeaderBoard, Palette.Orange, "flag", "LEADERBOARD")).At(-6.5f, 0, 0.3f).Turned(0, -8, 0),
        Signpost(
            Sign(Signs.Cog, new(2, 2.2f, 1), MenuProps.Cog().Spinning(-Vector3.UnitZ, 9)),
            Way(Signs.Settings, Palette.Blue, "gear", "SETTINGS"),
            Way(Signs.Credits, Palette.Pink, "info", "CREDITS")).At(6.5f, 0, 0.3f).Turned(0, 8, 0));

    /// <summary>The switches and links on the garage's door.</summary>
    public SceneObject InTheGarage()
    {
        var settings = World.Current.Service<GameSettings>();
        return MenuSquare.OnSide(1, Group(
            "Settings corner",
            Switch(Signs.Music, "music", "MUSIC", out menu.musicSwitch).At(-3, 5.2f, -0.6f),
            Switch(Signs.Sound, "sound", "SOUND", out menu.soundSwitch).At(3, 5.2f, -0.6f),
            Link(Signs.MoreGames, settings.MoreGamesUrl, Palette.Orange, "games", "MORE GAMES").At(-3, 2.2f, -0.6f),
            Link(Signs.Social, settings.SocialUrl, Palette.Blue, "person", "FOLLOW US").At(3, 2.2f, -0.6f)));
    }

    /// <summary>
    /// The strips hang half a unit before the post. At 1.3 high, the upper one spans 3.45 to 4.75
    /// and the lower 1.85 to 3.15, while a top sign 2.2 high has its foot at 5.1, just where the
    /// post of 5 ends.
    /// </summary>
    private static SceneObject Signpost(INode top, INode upper, INode lower) =>
        Group("Signpost", MenuProps.Post(5).At(0, 0, 0.5f), top.At(0, 6.2f, 0.5f), upper.At(0, 4.1f, 0), lower.At(0, 2.5f, 0));

    private Button3D Play()
    {
        var look = Strip(Palette.Green, 3.9f, 1.3f, "play", "PLAY", 0.68f);
        var sign = Sign(Signs.Play, new(3.9f, 1.3f, 0.4f), look.Playing(node =>
            new Clip(1.4f, loop: true).Scale(node, Clips.Swing(1, 1.035f))));
        var script = sign.Object.Add(new PlayButtonScript());
        // Relies on the Animator that Sign has already added. The full turn ends where it began,
        // and Ingame follows it.
        sign.Object.Get<Animator>()[UIScript.PlayClip] = new Clip(0.55f)
            .Rotate(sign.Face!, pitch: Curve.Snappy((0, 0), (1, 360)))
            .Then(script.Ingame);
        return sign;
    }

    private Button3D Way(string name, Color color, string icon, string text) =>
        Sign(name, new(StripWidth, StripHeight, 0.4f), Strip(color, StripWidth, StripHeight, icon, text, 0.46f));

    /// <summary>Without an address it is only a grey board that says so.</summary>
    private INode Link(string name, Uri? address, Color color, string icon, string text) => address is null
        ? Strip(Grey, StripWidth, StripHeight, "lock", text, 0.46f).Tinted(new(0.8f, 0.81f, 0.88f)).Named(name)
            .Holding(Words("not set up", 0.32f, 3).At(0, -0.98f, 0))
        : Way(name, color, icon, text);

    private Button3D Switch(string name, string icon, string text, out SwitchLooks looks)
    {
        // Both tiles sit at the same spot in one button, and the pair also goes out to the menu's
        // field.
        looks = new(
            Tile(Palette.Green, TileSize, icon + "_on", text + " ON"), Tile(Grey, TileSize, icon + "_off", text + " OFF"));
        return Sign(name, new(TileSize, TileSize, 0.4f), looks.Muted, looks.Normal);
    }

    private Button3D Sign(string name, Vector3 size, params INode[] looks)
    {
        // Two groups keep the clips apart: a press scales the inner one, while Play's clip turns
        // the outer Face.
        var squashed = Group("Squash", looks);
        var sign = new Button3D(camera) { Face = Group("Face", squashed) }.Named(name);
        var script = new AnimationFuctionScript(menu.cameraMoves);
        var squash = new Clip(0.3f)
            .Scale(squashed, Curve.Smooth((0, 1), (0.25f, 0.86f), (0.7f, 1.06f), (1, 1)))
            .At(0.5f, script.CameraOption);
        sign.Clicked = () => menu.Press(sign.Object);
        return sign.With(new BoxCollider(size), new Animator { [UIScript.SignClip] = squash }, script).Holding(sign.Face!);
    }
}
