namespace Trovix.Arcade;

/// <summary>The roof gun. It has a single bullet, which comes back after every hit.</summary>
public sealed class GunScript(MeshView effectRendr) : Component, IUpdate
{
    private const float FlashSeconds = 0.09f;

    /// <summary>Points the bullet's up axis along the road and a little down, so that a miss soon hits the asphalt.</summary>
    private static readonly Quaternion Aim = Turn.Euler(87.5f, -180, -180);

    private SceneObject? _bullet;
    private double _firedAt;

    public void Update()
    {
        if (_bullet is null)
        {
            GameControl.SharedInstance.PlayEffect(0, GameControl.SharedInstance.bulletsAudio);
            generateBullet();
        }

        effectRendr.Enabled = Clock.Elapsed < _firedAt + FlashSeconds;
    }

    public void generateBullet()
    {
        _bullet = Prefabs.Load(Prefabs.Bullet).Spawn(Position + new Vector3(0, 0, 2), Aim);
        _firedAt = Clock.Elapsed;
    }

    /// <summary>Takes the bullet back and sends it off again.</summary>
    public void Refire()
    {
        _bullet?.Position = Position;
        _firedAt = Clock.Elapsed;
        GameControl.SharedInstance.PlayEffect(2, GameControl.SharedInstance.bulletsAudio);
    }

    protected override void OnHidden()
    {
        _bullet?.Destroy();
        (_bullet, effectRendr.Enabled) = (null, false);
    }
}
