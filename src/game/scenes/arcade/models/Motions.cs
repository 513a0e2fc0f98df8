namespace Trovix.Scenes;

/// <summary>The idle motions of Tarvel's models.</summary>
public static class Motions
{
    /// <summary>Turns a model about one of its own axes for ever, once in so many seconds.</summary>
    public static SceneObject Spinning(this SceneObject model, Vector3 axis, float seconds) => model.Playing(_ =>
        new Clip(seconds, loop: true).Track(t => model.LocalRotation = Quaternion.CreateFromAxisAngle(axis, t * MathF.Tau)));

    /// <summary>Shows a model for one half of every period, the first or the second.</summary>
    public static SceneObject Flashing(this SceneObject model, float period, bool first = true) =>
        model.Playing(_ => new Clip(period, loop: true).Track(t => model.Opacity = t < 0.5f == first ? 1 : 0));

    /// <summary>A soft light that always faces the camera.</summary>
    public static SceneObject Glare(float width, Color color) => Group("Glare").With(
        new MeshView(MeshShelf.Get("Glare", mesh => mesh.Glowing.Disc(0.5f, Color.White, 10, Color.White.WithAlpha(0))))
        {
            Material = { Blend = Blend.Additive },
            FacesCamera = true,
            Stretch = new(width),
            Color = color,
        });
}
