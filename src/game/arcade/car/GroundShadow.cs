namespace Trovix.Arcade;

/// <summary>Keeps a blob shadow on the road, under a body that slides, jumps and flies.</summary>
public sealed class GroundShadow(SceneObject caster) : Component, ILateUpdate
{
    public void LateUpdate() => Position = caster.Position with { Y = Lanes.Surface };
}
