/*
 * Simulates and draws short-lived sprites whose look and motion come from a style. Play sets only
 * the emission time left and the number of particles owed; Update turns that debt into particles
 * through Emit, then moves, ages and removes them. Draw reads the same list and has Look work out
 * scale, angle and colour from each particle's age. Stop ends emission but keeps the list, while
 * hiding empties it too.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One live particle, in world units.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Width, float Spin, Color Color)
{
    public float Age { get; set; }

    public readonly float RemainingLifetime => Lifetime - Age;
}

/// <summary>Throws particles, which then move on their own, in world space.</summary>
public class ParticleEmitter(ParticleStyle style) : Drawable, IUpdate
{
    private readonly List<Particle> _particles = [];
    private float _emitFor;
    /// <summary>
    /// Particles due but not yet born; a fraction left over carries to the next update. At a rate
    /// of 30 and steps of 1/60 s, each update adds 0.5, so one is born every second update.
    /// </summary>
    private float _owed;

    public bool PlayWhenShown { get; init; } = true;

    public bool IsPlaying => _emitFor > 0 || _particles.Count > 0;

    /// <summary>
    /// A view of the list's own storage, so loops by ref change particles in place. Adding to the
    /// list can leave it stale, so Update takes it only after emitting.
    /// </summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    protected ParticleStyle Style => style;

    /// <summary>How many of the style's lengths make a unit.</summary>
    protected virtual float PerUnit => Pixels.PerUnit;

    /// <summary>The burst comes with the next update, so an emitter may still be moved after it was played.</summary>
    public void Play() => (_emitFor, _owed) = (style.Rate > 0 ? style.Duration : Clock.Step / 2, style.Burst);

    /// <summary>Emits no more; the live particles run their course.</summary>
    public void Stop() => (_emitFor, _owed) = (0, 0);

    public void Update()
    {
        var seconds = Clock.DeltaTime;
        if (_emitFor > 0)
        {
            _emitFor -= seconds;
            for (_owed += style.Rate * seconds; _owed >= 1; _owed--)
                _particles.Add(Emit(World.CosmeticDice));
        }

        var fall = style.Gravity * seconds / PerUnit;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            // The clamp keeps strong drag over a long step from reversing the velocity; a drag of
            // 2 over 0.1 s leaves 0.8 of it.
            particle.Velocity = particle.Velocity * MathF.Max(0, 1 - style.Drag * seconds) - Vector3.UnitY * fall;
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);
    }

    protected override void OnShown()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnHidden()
    {
        Stop();
        _particles.Clear();
    }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (_particles.Count == 0 && !context.IsRehearsal)
            return;
        var sprite = style.Sprite;
        list.Begin(new(sprite, style.Width.Max / sprite.Size.X, style.Blend), context.Clip);
        foreach (var particle in Particles)
        {
            var (scale, degrees, color) = Look(particle, context);
            var transform = Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(context.Display.ToCanvas(particle.Position));
            list.Quad(Rect.Around(Vector2.Zero, sprite.Size), Rect.Unit, color, transform);
        }
    }

    /// <summary>
    /// The angle is spin times the time left, so it runs down to zero at death: a spin of 90 with
    /// 0.5 s left gives 45 degrees.
    /// </summary>
    protected (float Scale, float Degrees, Color Color) Look(in Particle particle, in DrawContext context)
    {
        var life = particle.Age / particle.Lifetime;
        return (
            particle.Width * style.Growth.Evaluate(life) / style.Sprite.Size.X,
            particle.Spin * particle.RemainingLifetime,
            (particle.Color * Color * context.Tint).Faded(style.Opacity.Evaluate(life)));
    }

    /// <summary>
    /// Width stays in pixels, unlike offset and speed, because Look divides it by the sprite's
    /// width.
    /// </summary>
    protected virtual Particle Emit(Dice dice)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Range(style.Direction)));
        var offset = new Vector3((dice.Value() - 0.5f) * style.Area.X, (0.5f - dice.Value()) * style.Area.Y, 0) / PerUnit;
        var velocity = new Vector3(cos, sin, 0) * (dice.Range(style.Speed) / PerUnit);
        return new(
            Position + offset, velocity, dice.Range(style.Lifetime), dice.Range(style.Width),
            dice.Range(style.Spin), dice.Pick(style.Colors));
    }
}
