namespace Trovix.Core;

/// <summary>Lets its particles burst for half a second, then draws them to a counter as their lives run out.</summary>
public sealed class CoinCollector : MergeComponent, ILateUpdate
{
    /// <summary>What the particles fly to.</summary>
    public SceneObject _attractorTransform = null!;
    public float speed = 1;

    /// <summary>Arriving particles pulse the HUD's coin icon.</summary>
    public bool isOnInGameScreen;

    private float timer;

    public bool isReadyToMove { get; set; }

    private ParticleEmitter _particleSystem => Object.Get<ParticleEmitter>();

    /// <summary>Hides the burst and readies it for its next showing.</summary>
    public void PutAway()
    {
        Object.Hide();
        isReadyToMove = false;
    }

    public void LateUpdate()
    {
        if (!isReadyToMove)
        {
            isReadyToMove = (timer += Clock.DeltaTime) > 0.5f;
            timer = isReadyToMove ? 0 : timer;
            return;
        }

        var goal = _attractorTransform.Position;
        foreach (ref var particle in _particleSystem.Particles)
        {
            particle.Position = Motion.Lerp(particle.Position, goal, speed * Clock.DeltaTime / particle.RemainingLifetime);
            if (isOnInGameScreen && Vector3.Distance(particle.Position, goal) < 0.1f)
                Hud.ScaleUpCoins();
        }
    }
}
