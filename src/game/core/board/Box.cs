namespace Trovix.Core;

/// <summary>The looks of a box, in the order of <see cref="Box.boxType"/>.</summary>
public enum BoxKind
{
    Random,
    Gift,
    Golden,
}

/// <summary>Falls onto a spot and opens, after eight seconds or a tap, on the car that is hidden there.</summary>
public sealed class Box : MergeComponent
{
    private const float DropHeight = 8;

    public Car car { get; set; } = null!;
    public int carId;
    public int parkId;

    /// <summary>Plays the opening once it is enabled.</summary>
    public Animator openBox = null!;
    public SceneObject[] boxType = null!;
    public SceneObject particle_Effect = null!;

    /// <summary>The opening has begun, by a tap or by itself.</summary>
    private bool isClicked;

    public void setBoxType(int boxIndex)
    {
        for (var i = 0; i < boxType.Length; i++)
            boxType[i].SetShown(i == boxIndex);
    }

    public void OnTapping()
    {
        if (isClicked)
            return;
        isClicked = true;
        StartRoutine(Open());
    }

    public void setCar() => car.setInitialAttributes(carId, parkId);

    protected override void OnCreate()
    {
        Position = Position with { Y = DropHeight };
        After(8, OnTapping);
        StartRoutine(Fall(car.Position + new Vector3(0.05f, 0.065f, 0)));
    }

    private IEnumerator<Wait> Fall(Vector3 target)
    {
        var (firstOffset, secondOffset) = (target + Vector3.UnitY * 0.5f, target + Vector3.UnitY * 0.25f);
        (Vector3, float)[] legs = [(target, 0.5f), (firstOffset, 0.1f), (target, 0.1f), (secondOffset, 0.1f), (target, 0.1f)];
        foreach (var (point, step) in legs)
        {
            while (Vector3.Distance(Position, point) > 1e-4f)
            {
                Position = Motion.Towards(Position, point, step);
                yield return Wait.EndOfFrame;
            }
        }
    }

    private IEnumerator<Wait> Open()
    {
        openBox.Enabled = true;
        Sounds.Play(SOUND_CLIPS.box_open);
        yield return Wait.Seconds(0.5f);

        foreach (var look in boxType)
            look.Hide();
        Object.Get<BoxCollider2D>().Enabled = false;
        particle_Effect.Show();
        car.Object.Show();
        car.parkingSpot.isBoxActive = false;
        car.resetScale();
        Object.DestroyAfter(1);
    }
}
