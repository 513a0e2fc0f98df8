namespace Trovix.Core;

public sealed partial class GameManager
{
    public Func<GadgetScript> gadgetObject = null!;

    /// <summary>The gadget that is over the board, if any.</summary>
    public GadgetScript? Gadget
    {
        get => field is { Object.IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>Has an unlocked gadget come soon, unless its next visit is set.</summary>
    public void ResumeGadgetVisits()
    {
        if (isGadgetUnlocked && !IsPending(CreateGadgetWithRewards))
            After(Dice.Range(10f, 30f), CreateGadgetWithRewards);
    }

    /// <summary>Sends the gadget, unless it is here already, and sets the time of its next visit in place of any other.</summary>
    public void CreateGadgetWithRewards()
    {
        isGadgetUnlocked = true;
        if (Gadget is null)
            Sounds.Play(SOUND_CLIPS.gadget_enter, Gadget = World.Spawn(gadgetObject()));
        Cancel(CreateGadgetWithRewards);
        After(Dice.Range(120f, 180f), CreateGadgetWithRewards);
    }
}
