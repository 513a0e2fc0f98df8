namespace Trovix.Core;

/// <summary>The star that flies from a merge to the player's level.</summary>
public sealed class ExperienceStarMovementScript : MergeComponent
{
    /// <summary>Plays once it is enabled.</summary>
    public Animator arrival = null!;

    public IEnumerator<Wait> moveExperienceEffect()
    {
        var target = Hud.text_playerLevelIndicator.Position with { Z = 0 };
        while (Vector3.Distance(Position, target) > 0.1f)
        {
            Position = Motion.Towards(Position, target, 5 * Clock.DeltaTime);
            yield return Wait.EndOfFrame;
        }

        arrival.Enabled = true;
        Object.DestroyAfter(0.8f);
    }

    protected override void OnStart() => StartRoutine(moveExperienceEffect());
}
