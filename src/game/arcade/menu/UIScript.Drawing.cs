/*
 * Holds the drawing shared by the menu's pages: the opening animation, windows, plates and
 * buttons. TimePage measures how long the present page has been up, and PopIn turns that time into
 * a scale. A page that calls PopIn must end the group itself after drawing its content.
 * Coordinates refer to a screen of 960 by 640, which PopIn alters and DrawBackButton restores.
 */
namespace Trovix.Arcade;

public sealed partial class UIScript
{
    /// <summary>The name of whichever button closes the page.</summary>
    private const string Close = "Close";

    private static readonly Vector2 GuiScreen = new(960, 640);
    /// <summary>
    /// Pairs of seconds and scale: a page starts at 0.6 of its size, passes 1.06 at 0.19 seconds,
    /// dips to 0.985 and reaches full size at 0.34.
    /// </summary>
    private static readonly Curve Overshoot = Curve.Smooth((0, 0.6f), (0.19f, 1.06f), (0.27f, 0.985f), (0.34f, 1));

    public TextStyle titleStyle = null!;
    public TextStyle captionStyle = null!;
    public TextStyle noteStyle = null!;
    public TextStyle achivementStyle = null!;
    public TextStyle leaderBoardTxtStyle = null!;
    public Color ink;
    public Color gold;

    private (uiGameStates State, bool IsAsking) _page;
    private float _pageSeconds;

    private void TimePage()
    {
        // The comparison needs the page of the last call, so _page is updated after it. Opening or
        // closing the exit question also restarts the time.
        _pageSeconds = _page == (bttnClicked, backKeyPress) ? _pageSeconds + Clock.DeltaTime : 0;
        _page = (bttnClicked, backKeyPress);
    }

    /// <summary>Begins a group in which a page that has just opened grows, overshoots and settles.</summary>
    private void PopIn(Gui gui)
    {
        // A larger virtual screen makes the page look smaller: at scale 0.6 it is 1,600 units
        // wide, of which the page's 960 take 60 percent. The group below is centred on it, so the
        // page grows from the middle.
        gui.Screen = GuiScreen / Overshoot.Evaluate(_pageSeconds);
        gui.BeginGroup(Rect.Around(gui.Screen / 2, GuiScreen));
    }

    private void DrawDialog(Gui gui, Sprite frame, string title) => DrawWindow(gui, frame, Rect.At(166, 164, 652, 319), title);

    private void DrawWindow(Gui gui, Sprite frame, Rect area, string title)
    {
        gui.Picture(area, frame);
        gui.Picture(new(area.Min + new Vector2(18, 54), area.Max - new Vector2(18, 16)), well);
        // The plate's centre is 8 below the frame's top edge and its height is 74, so it sticks
        // out 29 above the frame.
        var plate = Rect.Around(new(area.Centre.X, area.Min.Y + 8), new(330, 74));
        gui.Picture(plate, titlePlate);
        gui.Label(FaceOf(plate), title, titleStyle);
    }

    private void DrawPlate(Gui gui, Rect area, Sprite plate, string text)
    {
        gui.Picture(area, plate);
        gui.Label(area.Inflated(-5), text, leaderBoardTxtStyle);
    }

    private void DrawBackButton(Gui gui)
    {
        // Undoes the scale that PopIn may have left, so the button keeps its size and corner while
        // the page grows.
        gui.Screen = GuiScreen;
        if (Button(gui, Close, Rect.At(10, 556, 118, 70), backBtnStyle, "BACK"))
            GoBack();
    }

    /// <summary>The icon stands over the caption on an upright button, and before it on a wide one.</summary>
    private bool Button(Gui gui, string name, Rect area, ButtonLooks looks, string caption = "", Sprite? icon = null)
    {
        var isClicked = gui.Button(name, area, gui.Enabled ? looks.Normal : deadButton, looks.Pressed);
        var (face, emblem) = (FaceOf(area), FaceOf(area).Centre);
        // Without a caption the icon stays in the middle. On the 148 by 60 home button it moves to
        // 20 from the face's left edge, and the caption's area starts at 42.
        if (icon is not null && caption.Length > 0)
        {
            (emblem, face) = area.Size.X > area.Size.Y
                ? (new Vector2(face.Min.X + 20, emblem.Y), face with { Min = face.Min + new Vector2(42, 0) })
                : (emblem - new Vector2(0, 17), face with { Min = face.Min + new Vector2(0, 50) });
        }

        gui.Color = Color.White.WithAlpha(gui.Enabled ? 1 : 0.5f);
        gui.Picture(Rect.Around(emblem, new(40)), icon);
        gui.Label(face, caption, captionStyle);
        // Restores full colour, so a disabled button's fading does not carry over to what is drawn
        // next.
        gui.Color = Color.White;
        return isClicked;
    }

    /// <summary>A plate without its rim and its lip.</summary>
    private static Rect FaceOf(Rect plate) => new(plate.Min + new Vector2(12, 2), plate.Max - new Vector2(12, 8));

    private readonly record struct ButtonLooks(Sprite Normal, Sprite Pressed);
}
