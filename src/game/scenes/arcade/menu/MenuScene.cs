/*
 * Puts together the menu's scene definition and the objects it shows. Build makes the UIScript
 * first, since the camera and the signs both take it, and the signs take the camera as well. That
 * script is the shared state: the group's arguments run in order, so the two switches, dim and
 * veil are filled in before the script itself joins the tree.
 */
using Trovix.Arcade;
using Trovix.Core;

namespace Trovix.Scenes;

/// <summary>The scene of Tarvel's menu: a square at the foot of the high street.</summary>
public static class MenuScene
{
    public static SceneDefinition Define() =>
        new(SceneNames.TarvelMenu, Canvases.Landscape, Build) { Backdrop = Canvases.Backdrop, Samples = Samples };

    private static SceneObject Build()
    {
        var menu = Menu();
        var camera = MenuCamera.Build(menu);
        var signs = new MenuSigns(menu, camera);
        return Group(
            "Menu",
            new ScaleToScreen(),
            camera,
            Group("Square", MenuSquare.Build(), signs.AtTheStart(), signs.InTheGarage()).OnLayer(Layers.Scenery),
            menu.dim = Group("Dim", Ui.Dim(0.7f)).OnLayer(Layers.Hud),
            menu.veil = new Modal().Named("Veil").OnLayer(Layers.Hud).Hidden(),
            menu.With(menu.music).Holding(menu.click, menu.spinner).OnLayer(Layers.Screens));
    }

    /// <summary>
    /// Gives a new script on every call. The labels are made just to take their Style from them.
    /// </summary>
    private static UIScript Menu() => new()
    {
        music = new() { Loop = true, Volume = 0.5f },
        click = new() { Clip = GameControl.Bank("buttonAudio") },
        spinner = FlipBooks.Loader<LeftSprite>(),
        titleStyle = Ui.Label("", 34, 0).Style,
        captionStyle = Ui.Label("", 24, 0).Style,
        leaderBoardTxtStyle = Ui.Label("", 20, 0).Style,
        achivementStyle = Ui.InkLabel("", 20, 0, TextAlign.Left).Style,
        noteStyle = Ui.InkLabel("", 21, 0).Wrapped(0).Style,
        ink = Palette.Ink,
        gold = Palette.Yellow,
    };

    /// <summary>The pages' pictures, at the size that the GUI stretches them to.</summary>
    private static SceneObject Samples()
    {
        // A separate script from the one in Build, made so that its pictures can be read; it is
        // not added to the group.
        var menu = Menu();
        var pictures = menu.Pictures.Append(menu.spinner.spriteTexture);
        return Group("Samples", pictures.Select(sprite => new Image { Sprite = sprite }.Scaled(1.25f)));
    }
}
