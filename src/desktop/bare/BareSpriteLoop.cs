/*
 * Makes two patterned textures once and draws them in a single batch each frame, the large one
 * first so that the small ones lie over it. The base class opens the window before the textures
 * are made, and clears and presents around Draw.
 */
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Trovix.Desktop;

/// <summary>What a 2D frame costs with no game in it: one sprite that fills the window, and 200 small ones.</summary>
public sealed class BareSpriteLoop : BareLoop
{
    public static readonly Vector2 Size = new(540, 960);

    private const int SmallSprites = 200;

    private readonly SpriteBatch _batch;
    private readonly Texture2D _large;
    private readonly Texture2D _small;

    public BareSpriteLoop() : base(Size) =>
        (_batch, _large, _small) = (new(Device), Pattern((int)Size.X, (int)Size.Y, alpha: 255), Pattern(48, 48, alpha: 200));

    protected override void Draw(int frame)
    {
        _batch.Begin();
        _batch.Draw(_large, Vector2.Zero, XnaColor.White);
        // Each sprite moves right by a pixel a frame and wraps at 540: sprite 6 starts at 582 %
        // 540 = 42.
        for (var i = 0; i < SmallSprites; i++)
            _batch.Draw(_small, new Vector2((i * 97 + frame) % Size.X, i * 61 % Size.Y), XnaColor.White);
        _batch.End();
    }

    private Texture2D Pattern(int width, int height, int alpha)
    {
        var texture = new Texture2D(Device, width, height);
        texture.SetData([.. Enumerable.Range(0, width * height).Select(i => new XnaColor(i % 200, i / width % 200, 90, alpha))]);
        return texture;
    }
}
