namespace Engine;

/// <summary>How an emitter's particles are born and how they age. Lengths are in pixels, times in seconds.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles born at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Width { get; init; } = (20, 32);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The box, around the emitter, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Over the life of a particle, from 0 to 1.</summary>
    public Curve Growth { get; init; } = Curve.Linear((0, 1));

    /// <summary>Over the life of a particle, from 0 to 1.</summary>
    public Curve Opacity { get; init; } = Curve.Linear((0.6f, 1), (1, 0));

    public Blend Blend { get; init; }
}
