using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>Tarvel's sprite-sheet animations. All but the first half of the swipe hint wait to be switched on.</summary>
public static class FlipBooks
{
    private static readonly Rect HintGap = Rect.At(480, 140, 320, 200);

    public static T Loader<T>() where T : LeftSprite, new() =>
        Sheet<T>("loader", 2, 4, 40, Rect.At(440, 530, 80, 80)).OnLayer(Layers.Tutorial + 1);

    /// <summary>Each half takes two of the hint's four seconds.</summary>
    public static SceneObject SwipeHint()
    {
        var sideways = Sheet<RightSwipeScript>("swipe_side", 3, 3, 6.8f, HintGap);
        sideways.Enabled = true;
        return Group("Swipes").With(sideways, Sheet<UpSwipeSript>("swipe_up", 3, 3, 7.5f, HintGap));
    }

    /// <summary>One frame a tick at most, or the last frame of a puff could be skipped.</summary>
    public static DustPuff[] Dust() =>
        [Sheet<dustEffectSprite>("dust", 5, 5, 98, default), Sheet<dustEffectSprite2>("dust", 5, 5, 98, default)];

    public static SceneObject Twinkle() => Effects.Beacon().With(new WendleSpringSprite());

    public static IEnumerable<Image> Samples() =>
        ((string[])["loader", "swipe_side", "swipe_up", "dust"]).Select(name => new Image { Sprite = Texture(name) });

    private static Sprite Texture(string name) => RunScene.Texture("Sheets/" + name);

    private static T Sheet<T>(string name, int rows, int columns, float pace, Rect place) where T : SheetAnimation, new() => new()
    {
        Enabled = false,
        spriteTexture = Texture(name),
        rowCount = rows,
        colCount = columns,
        framePerSeconds = pace,
        DisplayCordSprite = place,
    };
}
