namespace Trovix.Scenes;

public static partial class Ui
{
    /// <summary>The lip takes the lowest pixels of a button, so what stands on its face sits this much higher.</summary>
    private const float Lift = -3;

    /// <summary>The body of a button, for what only looks like one.</summary>
    public static Image Plate(Hue hue, float width, float height) => Picture("ui/button_" + Suffix(hue), width, height);

    /// <summary>A button with a lip and a gloss around any content.</summary>
    public static Button Button(string name, Hue hue, float width, float height, Action clicked, params INode[] content) =>
        Touchable(name, width, height, clicked, Plate(hue, width, height), Group("Content", content).At(0, Lift));

    /// <summary>A button that is nothing but its content.</summary>
    public static Button Touchable(string name, float width, float height, Action clicked, params INode[] content)
    {
        var face = Group("Face", content);
        return new Button(new(width, height)) { Clicked = clicked, Face = face }.Named(name).Holding(face);
    }

    /// <summary>A button with one line, optionally led by an icon. <see cref="Caption"/> finds that line again.</summary>
    public static Button TextButton(
        string name, Hue hue, float width, float height, string text, Action clicked, string? icon = null)
    {
        var caption = Label(text, MathF.Round(height * 0.38f), width - MathF.Max(22, width * 0.12f)).Named("Caption");
        return Button(name, hue, width, height, clicked, icon is null ? caption : caption.WithIcon(icon));
    }

    public static Text Caption(this Button button) => button.Object.Find("Caption")!.Get<Text>();

    public static Button IconButton(string name, Hue hue, float size, string icon, Action clicked) =>
        Button(name, hue, size, size + 6, clicked, Icon(icon, size * 0.7f));

    public static Button CoinButton(string name, float width, float height, string price, Action clicked) =>
        TextButton(name, Hue.Green, width, height, price, clicked, "coin");

    public static Button GemButton(string name, float width, float height, string price, Action clicked) =>
        TextButton(name, Hue.Blue, width, height, price, clicked, "gem");

    public static Button AdvertButton(string name, float width, float height, string text, Action clicked) =>
        TextButton(name, Hue.Violet, width, height, text, clicked, "video");

    public static Button CloseButton(Action clicked) => IconButton("Close", Hue.Red, 68, "close", clicked);

    /// <summary>A square switch that shows one of two icons.</summary>
    public static Toggle Switch(string name, float size, string onIcon, string offIcon, Action clicked)
    {
        Image Look(Hue hue, string icon) =>
            Picture("ui/button_" + Suffix(hue), size, size + 6).Holding(Icon(icon, size * 0.7f).At(0, Lift));
        return TwoFaced(name, new(size), Look(Hue.Green, onIcon), Look(Hue.Grey, offIcon), clicked);
    }

    /// <summary>One of a row of tabs; it is yellow while it is on.</summary>
    public static Toggle Tab(string name, float width, string text, Action clicked)
    {
        Image Look(Hue hue) => Picture("ui/button_" + Suffix(hue), width, 66).Holding(Label(text, 27, width - 24).At(0, Lift));
        return TwoFaced(name, new(width, 66), Look(Hue.Yellow), Look(Hue.Slate), clicked);
    }

    private static Toggle TwoFaced(string name, Vector2 size, INode on, INode off, Action clicked)
    {
        var face = Group("Face", on, off.Hidden());
        return new Toggle(size, on.Object, off.Object) { Clicked = clicked, Face = face }.Named(name).Holding(face);
    }
}
