/*
 * Builds the street once into a vertex buffer, so that a frame costs little more than setting a
 * view and making one draw call. The base constructor has to run first, as it makes the window
 * whose device the effect and the buffer need. The base class then calls Draw with a frame number
 * that rises by one.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>
/// What a 3D frame costs with no game in it: 10,000 lit, fogged triangles in one call, as a street of blocks that fills
/// the window.
/// </summary>
public sealed class BareSpaceLoop : BareLoop
{
    public static readonly Vector2 Size = new(1200, 800);

    private const int Triangles = 10_000;
    private const int BlocksAcross = 14;
    private const float BlockSide = 4;

    private readonly BasicEffect _effect;
    private readonly VertexBuffer _street;

    public BareSpaceLoop() : base(Size)
    {
        _effect = new(Device) { FogEnabled = true, FogStart = 50, FogEnd = 240, FogColor = Vector3.One };
        _effect.EnableDefaultLighting();
        _effect.Projection = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, Size.X / Size.Y, Camera.Near, _effect.FogEnd);
        _street = new(Device, VertexPositionNormalTexture.VertexDeclaration, 3 * Triangles, BufferUsage.WriteOnly);
        // A block has 36 vertices, so 30,000 make 833 whole blocks and a third of another. Take
        // stops the lazy sequence there, long before index 9,999.
        _street.SetData(Enumerable.Range(0, Triangles).SelectMany(Block).Take(3 * Triangles).ToArray());
    }

    protected override void Draw(int frame)
    {
        // The street slides by 0 to 3 units, less than one block, then jumps back.
        _effect.View = Matrix4x4.CreateTranslation(0, -6, frame % 4) * Matrix4x4.CreateRotationX(float.DegreesToRadians(20));
        _effect.CurrentTechnique.Passes[0].Apply();
        Device.SetVertexBuffer(_street);
        Device.DrawPrimitives(PrimitiveType.TriangleList, 0, Triangles);
    }

    /// <summary>Paving, or a house at either edge of the street.</summary>
    private static IEnumerable<VertexPositionNormalTexture> Block(int index)
    {
        var (row, column) = Math.DivRem(index, BlocksAcross);
        var half = new Vector3(BlockSide / 2, column is < 2 or >= BlocksAcross - 2 ? 12 + row % 5 : 0.1f, BlockSide / 2);
        var centre = new Vector3(column - (BlocksAcross - 1) / 2f, 0, -row) * BlockSide;
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var normal in axes.Concat(axes.Select(Vector3.Negate)))
        {
            // Negating a normal negates up but leaves right as it was, so opposite faces both wind
            // clockwise seen from outside, which XNA's default culling keeps.
            var up = new Vector3(normal.Y, normal.Z, normal.X);
            var right = Vector3.Cross(up, normal);
            foreach (var corner in new[] { up - right, up + right, right - up, up - right, right - up, -right - up })
                yield return new(centre + (normal + corner) * half, normal, default);
        }
    }
}
