/*
 * Opens a window and measures nothing itself: each call to Frame empties the event queue, clears,
 * draws one fixed scene and presents it. The constructor picks the scene once, and the Prepare
 * method for it builds the textures or buffers and returns a closure that reuses them. The
 * closures read the frame counter when they run, which is what makes the scene move.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Trovix.Desktop;

/// <summary>A window with nothing of the game in it: the floor that the game's frame times are measured against.</summary>
public sealed class BareLoop : IDisposable
{
    private const int SmallSprites = 200;
    private const int GroundColumns = 50;
    private const int GroundRows = 100;

    private readonly NativeWindow _window;
    private readonly Vector2 _size;
    private readonly Action _draw;
    private int _frame;

    /// <param name="isSpace">Draws 10,000 lit, fogged triangles, in place of one full-window sprite and 200 small ones.</param>
    public BareLoop(Vector2 size, bool isSpace)
    {
        (_window, _size) = (new(size, waitsForMonitor: false), size);
        _window.Fit(size);
        // Must follow the window and the size, which both Prepare methods read.
        _draw = isSpace ? PrepareTriangles() : PrepareSprites();
    }

    private GraphicsDevice Device => _window.Device;

    public void Frame()
    {
        while (Sdl.PollEvent(out _) != 0)
            continue;
        _frame++;
        _window.BeginFrame(_size);
        Device.Clear(Xna.Color.SkyBlue);
        _draw();
        Device.Present();
    }

    public void Dispose() => _window.Dispose();

    /// <summary>
    /// Height and normal depend on the grid position alone, so cells that repeat a shared corner
    /// get identical vertices and leave no cracks. The 2 keeps the normal pointing upwards.
    /// </summary>
    private static VertexPositionNormalTexture Ground(int column, int row) => new(
        new(column - GroundColumns / 2, MathF.Sin(column) * MathF.Cos(row), -row),
        Xna.Vector3.Normalize(new(MathF.Cos(column), 2, MathF.Sin(row))),
        default);

    private Texture2D Pattern(int width, int height, int alpha)
    {
        var texture = new Texture2D(Device, width, height);
        texture.SetData(Enumerable.Range(0, width * height)
            .Select(i => new Xna.Color(i % 200, i / width % 200, 90, alpha)).ToArray());
        return texture;
    }

    private Action PrepareSprites()
    {
        var (width, height) = ((int)_size.X, (int)_size.Y);
        var (batch, large, small) = (new SpriteBatch(Device), Pattern(width, height, 255), Pattern(48, 48, 200));
        return () =>
        {
            batch.Begin();
            batch.Draw(large, Xna.Vector2.Zero, Xna.Color.White);
            for (var i = 0; i < SmallSprites; i++)
                batch.Draw(small, new Xna.Vector2((i * 97 + _frame) % width, i * 61 % height), Xna.Color.White);
            batch.End();
        };
    }

    private Action PrepareTriangles()
    {
        (int Right, int Ahead)[] corners = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
        // Two triangles a cell, clockwise from above: 5,000 cells give 30,000 vertices, or 10,000
        // triangles. Cell 53 is column 3 of row 1.
        var vertices = Enumerable.Range(0, GroundColumns * GroundRows)
            .SelectMany(cell => corners.Select(to => Ground(cell % GroundColumns + to.Right, cell / GroundColumns + to.Ahead)))
            .ToArray();
        var buffer = new VertexBuffer(Device, typeof(VertexPositionNormalTexture), vertices.Length, BufferUsage.WriteOnly);
        buffer.SetData(vertices);
        // Fog is complete at 100, the depth of the ground, well before the far plane at 200.
        var effect = new BasicEffect(Device)
        {
            FogEnabled = true,
            FogEnd = GroundRows,
            Projection = Xna.Matrix.CreatePerspectiveFieldOfView(1, _size.X / _size.Y, 0.5f, 2 * GroundRows),
        };
        effect.EnableDefaultLighting();
        return () =>
        {
            // The camera sways one unit to either side, once in about 377 frames.
            effect.View = Xna.Matrix.CreateLookAt(new(MathF.Sin(_frame / 60f), 10, -2), new(0, 0, -22), Xna.Vector3.Up);
            effect.CurrentTechnique.Passes[0].Apply();
            Device.SetVertexBuffer(buffer);
            Device.DrawPrimitives(PrimitiveType.TriangleList, 0, vertices.Length / 3);
        };
    }
}
