/*
 * Times the bin's effects: a pick-up calls setTrashScale, a release DisableOuterRing and a sale
 * setDestroyEffect.
 */
namespace Trovix.Core;

/// <summary>The bin's look: it offers itself while a car is held, and puffs when one is sold.</summary>
public sealed class TrashBox : Component
{
    public SceneObject coinEffect = null!;
    public Animator dustEffect = null!;
    public SceneObject outerRing = null!;

    public void setTrashScale()
    {
        // Drops a hide still pending from the last release, which would otherwise put out the ring
        // during this hold.
        Cancel(setTrashRing);
        StartRoutine(Offer());
    }

    /// <summary>
    /// Longer than the 0.1 + 0.5 seconds that Offer waits before it shows the ring, so a quick tap
    /// still ends with the ring hidden.
    /// </summary>
    public void DisableOuterRing() => After(0.7f, setTrashRing);

    public void setTrashRing() => outerRing.Hide();

    public void setDestroyEffect() => StartRoutine(Puff());

    private IEnumerator<Wait> Offer()
    {
        Object.Scale = 1.2f;
        yield return Wait.Seconds(0.1f);
        Object.Scale = 1;
        yield return Wait.Seconds(0.5f);
        outerRing.Show();
    }

    private IEnumerator<Wait> Puff()
    {
        dustEffect.Enabled = true;
        dustEffect.Play("dust");
        yield return Wait.Seconds(0.4f);
        coinEffect.Show();
        yield return Wait.Seconds(1);
        coinEffect.Hide();
    }
}
