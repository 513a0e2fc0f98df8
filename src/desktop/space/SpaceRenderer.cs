/*
 * Renders the sky's backdrop and the scene's meshes and loose triangles into the canvas's part of
 * the surface. Gather requests textures ahead of time; Draw then clears to the horizon colour,
 * draws the backdrop without depth and the scene with depth and fog. Both passes go through one
 * private Draw, which sets device and effect state for each item and takes vertices from
 * MeshBuffers or the shared loose array.
 */
using Microsoft.Xna.Framework.Graphics;
using Blend = Engine.Blend;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Trovix.Desktop;

/// <summary>Draws the 3D part of a frame. Its light is baked, so a pixel costs no more than a colour and the fog.</summary>
internal sealed class SpaceRenderer(GraphicsDevice device, ArtCatalogue catalogue, TextureCache textures) : IDisposable
{
    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true };
    /// <summary>
    /// The source factor is One by default, so source and destination colours are summed.
    /// </summary>
    private readonly BlendState _adding = new() { ColorDestinationBlend = Microsoft.Xna.Framework.Graphics.Blend.One };
    private readonly MeshBuffers _buffers = new(device);
    private VertexPositionColorTexture[] _loose = [];

    /// <summary>Asks for the frame's textures, so that missing ones can be waited for.</summary>
    public void Gather(SpaceList space)
    {
        // The result is ignored; the lookup itself is what tells the cache which textures are
        // wanted.
        foreach (ref readonly var draw in space.Draws)
            RasterOf(draw);
    }

    /// <param name="area">Where the canvas lies, in real pixels.</param>
    public void Draw(SpaceList space, Sky sky, Rectangle area)
    {
        _buffers.BeginFrame();
        // Sized for all loose vertices at once, so every slice fits in DrawLoose. Doubling spares
        // a new array for each small growth.
        if (_loose.Length < space.Loose.Length)
            _loose = new VertexPositionColorTexture[2 * space.Loose.Length];
        var whole = device.Viewport;
        device.Viewport = new(area);

        // The last clip of the frame before would still apply.
        device.ScissorRectangle = area;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, MeshBuffers.Premultiplied(sky.Horizon), 1, 0);

        // The backdrop reaches further than the scene. Without depth, it is painted in list order
        // and everything after it lands on top.
        Project(space.Spread, Sky.Reach);
        foreach (ref readonly var draw in space.Backdrop)
            Draw(space, sky, draw, DepthStencilState.None);

        // Fog is complete at FogEnd, so the far plane can move in to there.
        Project(space.Spread, sky.FogEnd);
        (_effect.FogStart, _effect.FogEnd) = (sky.FogStart, sky.FogEnd);
        // Blended surfaces test depth but do not write it: solid ones hide them, yet they hide
        // nothing drawn later.
        foreach (ref readonly var draw in space.Draws)
            Draw(space, sky, draw, draw.Coating.Blend is null ? DepthStencilState.Default : DepthStencilState.DepthRead);
        // The flat batch projects through the viewport and would otherwise be squeezed into the
        // canvas.
        device.Viewport = whole;
    }

    public void Dispose()
    {
        _buffers.Dispose();
        _adding.Dispose();
        _effect.Dispose();
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Spread is half the view's extent at distance 1: a value of 1 sees 90 degrees. The far
    /// distance must exceed Camera.Near, or CreatePerspective throws.
    /// </summary>
    private void Project(Vector2 spread, float far) => _effect.Projection =
        Matrix4x4.CreatePerspective(2 * spread.X * Camera.Near, 2 * spread.Y * Camera.Near, Camera.Near, far);

    private Raster? RasterOf(in SpaceDraw draw) =>
        draw.Coating.Texture is { } sprite ? textures.Find(catalogue.Picture(sprite), draw.Detail) : null;

    private void Draw(SpaceList space, Sky sky, in SpaceDraw draw, DepthStencilState depth)
    {
        var (coating, raster) = (draw.Coating, RasterOf(draw));
        // RasterOf gives null both for no texture and for one not loaded; only the second skips
        // the draw.
        if (draw.Count == 0 || (coating.Texture is not null && raster is null))
            return;

        device.DepthStencilState = depth;
        device.BlendState = coating.Blend is null ? BlendState.Opaque
            : coating.Blend == Blend.Additive ? _adding : BlendState.AlphaBlend;
        // A mirroring transform has a negative determinant and reverses the winding, so the other
        // side must be culled.
        device.RasterizerState = coating.TwoSided ? RasterizerState.CullNone
            : draw.ToView.GetDeterminant() < 0 ? RasterizerState.CullCounterClockwise : RasterizerState.CullClockwise;
        // The tint goes in unmultiplied, as BasicEffect multiplies by alpha itself. Additive
        // surfaces fog to black, so they fade out instead of adding the horizon's colour.
        _effect.World = draw.ToView;
        (_effect.DiffuseColor, _effect.Alpha) = (Rgb(coating.Fogged ? draw.Tint * sky.Light : draw.Tint), draw.Tint.A);
        (_effect.FogEnabled, _effect.FogColor) = (coating.Fogged, coating.Blend == Blend.Additive ? default : Rgb(sky.Horizon));
        (_effect.TextureEnabled, _effect.Texture) = (raster is not null, raster?.Sheet!.Texture);
        _effect.CurrentTechnique.Passes[0].Apply();

        if (draw.Mesh is null)
        {
            // Here First and Count address loose vertices; for a mesh they address its indices.
            DrawLoose(space.Loose.Slice(draw.First, draw.Count), raster?.Uv ?? default);
            return;
        }

        _buffers.Bind(draw.Mesh);
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, draw.First, draw.Count / 3);
    }

    /// <param name="onSheet">Where the picture lies in its texture.</param>
    private void DrawLoose(ReadOnlySpan<MeshVertex> vertices, Rect onSheet)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            _loose[i] = new(position, MeshBuffers.Premultiplied(color), onSheet.Min + uv * onSheet.Size);
        }

        device.DrawUserPrimitives(PrimitiveType.TriangleList, _loose, 0, vertices.Length / 3);
    }
}
