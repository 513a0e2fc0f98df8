namespace Engine;

/// <summary>A place in the scene tree: an object, or a component standing for the object that carries it.</summary>
public interface INode
{
    SceneObject Object { get; }
}
