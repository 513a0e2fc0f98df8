namespace Trovix.Scenes;

public static partial class Ui
{
    /// <summary>The coloured frame of a screen: blue, violet, orange, green, pink or navy.</summary>
    public static Image Panel(Hue hue, float width, float height) => Picture("ui/panel_" + Suffix(hue), width, height);

    /// <summary>The pale ground inside a panel.</summary>
    public static Image Well(float width, float height) => Picture("ui/well", width, height);

    /// <summary>A white row or tile on a well.</summary>
    public static Image Card(float width, float height) => Picture("ui/card", width, height);

    /// <summary>The plaque that names a screen.</summary>
    public static Image Title(string text, Hue hue = Hue.Orange, float width = 340) =>
        Plate(hue, width, 92).Holding(Label(text, 46, width - 40).At(0, Lift));

    /// <summary>The headline of a celebration.</summary>
    public static SceneObject Ribbon(string text, float width)
    {
        const float Scale = 1.45f;
        return Group("Ribbon", Picture("ui/ribbon", width / Scale, 84).Scaled(Scale), Label(text, 54, width - 170).At(0, -12));
    }

    /// <summary>An amount on a dark pill with its icon over the left end. The amount's parent is the whole pill.</summary>
    public static SceneObject Pill(string icon, float width, out Text amount, float textSize = 26) => Group(
        icon + " pill",
        Picture("ui/pill", width, 44),
        Icon(icon, 48).At(20 - width / 2, 0),
        amount = Label("0", textSize, width - 62).At(16, 0));

    /// <summary>A cyan, yellow, green, red or pink fill on a pale track, or on an ink one.</summary>
    public static SceneObject Bar(Hue hue, float width, float height, out Image fill, bool dark = false) => Group(
        "Bar",
        Picture(dark ? "ui/bar_track_dark" : "ui/bar_track", width, height),
        fill = Picture("ui/bar_" + Suffix(hue), dark ? width - 4 : width, dark ? height - 4 : height));

    public static Slider Slider(Hue hue, float width, float height, bool dark = false) =>
        Bar(hue, width, height, out var fill, dark).Add(new Slider(fill) { Value = 0 });

    /// <summary>The red "!" that asks for a look.</summary>
    public static Image Badge() => Picture("ui/badge_red", 32, 32).Holding(Label("!", 20, 24)).Playing(Clips.Pulse);

    /// <summary>A scrolling list; further rows are adopted by its content's object.</summary>
    public static ScrollView List(string name, float width, float height, float rowHeight, params INode[] rows)
    {
        var column = new Column(rowHeight, padding: 8).Holding(rows).At(0, -height / 2);
        return new ScrollView(new(width, height), column).Named(name).Holding(column);
    }

    public static TextField Field(string name, float width, string placeholder = "", TextAlign align = TextAlign.Left)
    {
        var label = InkLabel("", 28, width - 40, align);
        var hint = InkLabel(placeholder, 26, width - 40, align).Colored(Palette.SoftInk.Faded(0.6f));
        return new TextField(new(width, 64), label, hint.Object).Named(name).Holding(Picture("ui/field", width, 64), hint, label);
    }

    /// <summary>The wash that puts the game in the background of a screen.</summary>
    public static Shade Dim(float opacity = 0.74f) => new Shade().Colored(Palette.DeepInk.Faded(opacity));
}
