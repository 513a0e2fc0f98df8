namespace Trovix.Scenes;

public static class Shadows
{
    /// <summary>A soft shadow, for an origin on the road's surface.</summary>
    public static SceneObject Blob(float width, float length) => Group("Shadows").With(MeshView.Shadow(width, length));

    /// <summary>Grounds a model that stands on its origin.</summary>
    public static SceneObject Shadowed(this SceneObject model, float width, float length) =>
        model.Holding(Blob(width, length).Named("Blob"));
}
