/*
 * Takes the player from the menu to another scene behind a loading screen. LeaveFor stores the
 * destination, which turns showLoader on, and starts the preload. DrawLoader then advances the bar
 * by one unit per draw, so the bar counts draws rather than real progress, and loads the scene
 * when it is full.
 */
using Trovix.Core;

namespace Trovix.Arcade;

public sealed partial class UIScript
{
    private const int LoadingPasses = 310;

    public LeftSprite spinner = null!;

    /// <summary>The passes that the loading screen has been up.</summary>
    private int loadingWidth;
    private string? _destination;

    /// <summary>The player is on the way to another scene.</summary>
    private bool showLoader => _destination is not null;

    private void LeaveFor(string scene)
    {
        music.Stop();
        (_destination, bttnClicked) = (scene, uiGameStates.PlayState);
        Scenes.Preload(scene);
    }

    private void DrawHomeButton(Gui gui)
    {
        if (!Button(gui, "Home", Rect.At(14, 14, 148, 60), backBtnStyle, "HOME", home))
            return;
        click.Play();
        LeaveFor(SceneNames.Day);
        // No sign's clip plays for this button, so it sets the flag that would otherwise hold the
        // loading screen back.
        PlayButtonScript.animationStatus = true;
    }

    private void DrawLoader(Gui gui)
    {
        spinner.Enabled = true;
        loadingWidth = Math.Min(loadingWidth + 1, LoadingPasses);
        gui.Picture(new(Vector2.Zero, GuiScreen), loader_bg);
        var bar = Rect.At(310, 612, 30 + LoadingPasses, 18);
        gui.Picture(bar.Inflated(3), barTrack);
        // The fill is cut from the right: after 100 passes 210 of the 340 units are missing, which
        // leaves 130.
        gui.Picture(bar with { Max = bar.Max - new Vector2(LoadingPasses - loadingWidth, 0) }, loadingBar);
        if (loadingWidth == LoadingPasses)
            Scenes.Load(_destination!);
    }
}
