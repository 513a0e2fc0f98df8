namespace Trovix.Arcade;

/// <summary>Keeps its object at the x and z of a car, and at its own height.</summary>
public sealed class NewBehaviourScript(SceneObject car) : Component, ILateUpdate
{
    public void LateUpdate() => Position = car.Position with { Y = Position.Y };
}
