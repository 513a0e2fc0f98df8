/*
 * Opens the real window on a private X display and plays it with xdotool, checking clicks, typing,
 * resizing, scene changes and minimising in one long run. PlayUntil advances the game frame by
 * frame until a condition holds, so the game stands still whenever the test does anything else.
 * The steps build on one another: the window keeps the size, scene and state that the step before
 * left.
 */
using System.Runtime.InteropServices;
using Trovix.Desktop;

namespace Trovix.Tests;

/// <summary>One test, because MonoGame binds itself to the first thread of a process that opens a window.</summary>
public sealed class WindowTests
{
    private const int Red = 0xFF0000;

    private static readonly Vector2 Portrait = new(720, 1280);

    private readonly Text _typed = new(new(30), new(400, 60));
    private int _taps;

    [Fact]
    public void The_window_loses_no_click_takes_text_turns_and_minimises()
    {
        using var screen = new Screen();
        // Both variables must be set before the window opens, and overwriting them keeps it off
        // the display that the tests were started from.
        SetNativeVariable("DISPLAY", screen.Name!, overwrite: 1);
        SetNativeVariable("SDL_VIDEODRIVER", "x11", overwrite: 1);
        using var host = GameWindowHost.Open();
        var backdrop = Scenes.Canvases.Backdrop;
        var world = new World(new()
        {
            Scenes = [new("Tall", Portrait, Build), new("Wide", new(Portrait.Y, Portrait.X), Wall) { Backdrop = backdrop }],
            Resources = new(AssetFolder.BesideProgram),
        });
        // The condition is looked at after a whole frame: input first, then the world, then the
        // picture.
        void PlayUntil(Func<bool> condition, string what) => Screen.WaitUntil(
            () =>
            {
                host.PumpInto(world);
                world.Tick();
                host.Present(world);
                return condition();
            },
            what);

        world.Start();
        PlayUntil(() => screen.ColourAt(350, 350) == Red, "the button shows");

        // No frame runs while these arrive.
        var field = Screen.PointOf(new(360, 240));
        // The field lies 400 canvas pixels above the middle, thus 200 on the display, at (350,
        // 150). The last click gives it the focus for the keys that follow.
        screen.Run("xdotool", $"mousemove 350 350 click --repeat 20 --delay 0 1 mousemove {field.X} {field.Y} click 1");
        screen.Run("xdotool", $"search --onlyvisible --name Trovix windowfocus --sync key P i m m BackSpace b o");
        PlayUntil(() => _typed.Value == "Pimbo", "the text is typed");
        // Exactly 20: the click on the field must not count as a tap.
        Assert.Equal(20, _taps);

        world.Scenes.Load("Wide");
        // The canvas of 1280 × 720 is shown at half size, as the upright one was.
        PlayUntil(() => world.Display.Window == new Vector2(640, 360), "the window turns");
        screen.Run("xdotool", $"search --onlyvisible --name Trovix windowsize 600 500");
        PlayUntil(() => world.Display.Window == new Vector2(600, 500), "the window is resized");
        var frames = 0;
        // The button of the scene before was red at this very pixel, so the colour counts only
        // after 30 frames.
        PlayUntil(() => ++frames > 30 && screen.ColourAt(350, 350) == Red, "the 3D picture shows between the backdrop's strips");
        world.Scenes.Load("Tall");
        PlayUntil(() => world.Scenes.Current.Name == "Tall", "the scene changes");
        // Once resized from outside, the window keeps its size and no longer turns with the scene.
        Assert.Equal(new(600, 500), world.Display.Window);

        // Asked again and again, as there is no telling when the window manager is up.
        screen.StartWindowManager();
        void AskUntil(string command, Func<bool> condition) => PlayUntil(
            () =>
            {
                // Without --onlyvisible, as a minimised window would not be found and could not be
                // activated again.
                screen.Run("xdotool", $"search --name Trovix {command} sleep 0.2");
                // Takes in what the command has just caused, so that this attempt is judged by its
                // own outcome.
                host.PumpInto(world);
                return condition();
            },
            $"'{command}' has worked");
        AskUntil("windowminimize", () => host.IsMinimised);
        AskUntil("windowactivate", () => !host.IsMinimised);
    }

    /// <summary>SDL reads the C library's environment, which .NET does not write to.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private static SceneObject Wall() => Compose.Group(
        "Wide",
        new Camera(new Sky(Color.White, Color.White)),
        new MeshView(Mesh.Build(mesh => mesh.Glowing.Box(100, 100, 1, Color.Rgb(Red)))).At(0, 0, 5));

    private SceneObject Build() => Compose.Group(
        "Tall",
        new Button(new(200)) { Clicked = () => _taps++ }.Holding(new Shade { Size = new(200), Color = Color.Rgb(Red) }),
        new TextField(new(400, 60), _typed).At(0, -400));
}
