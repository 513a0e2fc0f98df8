/*
 * Builds the scene of the run around one GameControl. Build creates the road, cars, tunnel, police
 * and camera, and stores them in the control's fields on the way, where later builders read them.
 * The order of the arguments is therefore an order of construction. Samples builds a separate set
 * of the images and templates that the run uses.
 */
using Trovix.Arcade;
using Trovix.Core;

namespace Trovix.Scenes;

/// <summary>The scene of the Tarvel run.</summary>
public static class RunScene
{
    /// <summary>
    /// The position is the index in popupText, so the two nulls keep places 7 and 8 empty and
    /// "coins" stays at 9.
    /// </summary>
    private static readonly string?[] PopUps =
        ["mile1", "mile10", "mile30", "wellDone", "orange", "red", "green", null, null, "coins"];

    public static SceneDefinition Define() =>
        new(SceneNames.TarvelRun, Canvases.Landscape, Build) { Backdrop = Canvases.Backdrop, Samples = Samples };

    private static SceneObject Build()
    {
        var control = Controller();
        // Arguments are evaluated from left to right: the car must be stored before PoliceRig,
        // which fits a tail to it.
        var course = Group(
            "Course",
            control.road1 = RoadRig.Piece(1),
            control.road2 = RoadRig.Piece(2),
            RoadRig.Approach(),
            control.car = CarRig.Build(control.Object),
            control.neonTunnel1 = SpaceRig.Tunnel(),
            control.car2 = Demonstration.Car(control),
            PoliceRig.Build(control));
        // The course comes first because CameraRig animates the car's model. CameraRig in turn
        // sets control.view, whose parent, the crane, is passed to Arrest.
        return Group(
            "Run",
            new ScaleToScreen(),
            ArcadePanels.Build(toMenu: () => control.EndRun(SceneNames.TarvelMenu)),
            course.OnLayer(Layers.Scenery),
            CameraRig.Build(control).OnLayer(Layers.Effects),
            control.policeScene = Arrest.Build(control, control.view.Object.Parent!).OnLayer(Layers.Scenery),
            Demonstration.Stage(control.car2),
            control.loader = FlipBooks.Loader<SpriteGUI1>(),
            Group("Dust", control.dust = FlipBooks.Dust()).OnLayer(Layers.Effects),
            new MenuTweenManager());
    }

    private static GameControl Controller() => new()
    {
        sunnySkyBox = Skies.Sunny,
        nightSkybox = Skies.Night,
        popupText = [.. PopUps.Select(name => name is null ? null : Texture("Popups/" + name))],
        fadeTexture = Texture("UI/fade"),
        loader_bg = Texture("UI/loading_bg"),
        pimbo = Texture("UI/pimbo"),
        tips = [.. Enumerable.Range(1, 6).Select(number => Texture("UI/tip0" + number.Digits()))],
        loaderLayer = Layers.Tutorial,
    };

    /// <summary>
    /// Throws on a missing texture, which would otherwise be a null that looks just like a
    /// deliberate gap in popupText.
    /// </summary>
    internal static Sprite Texture(string name) =>
        World.Current.Resources.Sprite("Textures/" + name) ?? throw new FileNotFoundException($"No texture '{name}'.");

    /// <summary>What the GUI draws, at the size that it is stretched to, and what is spawned on the road.</summary>
    private static SceneObject Samples()
    {
        // This control only lends its textures and is not put into the group. The empty popups are
        // dropped by OfType.
        var control = Controller();
        Sprite?[] drawn = [.. control.popupText, .. control.tips, control.fadeTexture, control.loader_bg, control.pimbo];
        return Group("Samples", drawn.OfType<Sprite>().Select(sprite => new Image { Sprite = sprite }.Scaled(1.25f)))
            .Holding(((string[])["1", "2", "3", "Go"]).Select(count => Ui.Picture("Tarvel/" + count)))
            .Holding(PowerUpScript.Faces.Select(face => MeshView.Picture(World.Current.Resources.Sprite(face)!, 2)))
            .Holding(FlipBooks.Samples())
            .Holding(RunTemplates.All.Select(template => template.Build()));
    }
}
