namespace Trovix.Core;

/// <summary>The star of the exchange screen: each time it is shown it flies over three world points, then hides.</summary>
public sealed class exchangeStarMovement : Component
{
    private const float CloseEnough = 0.05f;

    public Vector3 startPos { get; set; }

    public Vector3 midPos { get; set; }

    public Vector3 targetPos { get; set; }

    /// <summary>Units per second.</summary>
    public float speed { get; set; }

    protected override void OnShown()
    {
        Position = startPos;
        StartRoutine(moveToTarget());
    }

    private IEnumerator<Wait> moveToTarget()
    {
        foreach (var point in new[] { midPos, targetPos })
        {
            while (Vector3.Distance(Position, point) > CloseEnough)
            {
                Position = Motion.Towards(Position, point, speed * Clock.DeltaTime);
                yield return Wait.EndOfFrame;
            }
        }

        yield return Wait.Seconds(1);
        Object.Hide();
    }
}
