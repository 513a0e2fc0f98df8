namespace Engine;

/// <summary>
/// Throws particles in space. The style's lengths are in units, and each direction is also swung at random about the
/// vertical: (0, 360) fills a ball, (80, 100) is a fountain, (260, 280) falls.
/// </summary>
public sealed class ParticleEmitter3D(ParticleStyle style) : ParticleEmitter(style)
{
    /// <summary>The length along z of the style's area.</summary>
    public float Depth { get; init; }

    protected override float PerUnit => 1;

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (context.IsRehearsal)
            SpaceList.Rehearse(list, Style.Sprite);
        var coating = new Coating(Style.Sprite, Style.Blend, TwoSided: true, Fogged: true);
        foreach (var particle in Particles)
        {
            var (scale, degrees, color) = Look(particle, context);
            list.Space.AddSprite(coating, particle.Position, Style.Sprite.Size * scale, degrees, color);
        }
    }

    protected override Particle Emit(Dice dice)
    {
        var particle = base.Emit(dice);
        return particle with
        {
            Position = particle.Position + Vector3.UnitZ * ((dice.Value() - 0.5f) * Depth),
            Velocity = Vector3.Transform(particle.Velocity, Turn.Euler(0, dice.Range(0f, 360f), 0)),
        };
    }
}
