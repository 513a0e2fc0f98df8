namespace Trovix.Arcade;

/// <summary>A long trigger on a road piece. Its near end is the way into space, and its far end the way out.</summary>
public sealed class TunnelSpaceCollider : Component, ITriggerListener
{
    /// <summary>The car has entered the last neon tunnel that was placed.</summary>
    public static ref bool inSpaceMode => ref RunValues.Of<Values>().InSpaceMode;

    /// <summary>The trips into space; after the first, the road leads through snow or desert.</summary>
    public static ref int spaceCount => ref RunValues.Of<Values>().SpaceCount;

    private static GameControl Control => GameControl.SharedInstance;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsPlayer(other) || inSpaceMode)
            return;
        inSpaceMode = true;
        spaceCount++;
        Control.EnterSpace();
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (!IsPlayer(other) || !inSpaceMode)
            return;
        Control.tunnelOffInSpace();
        Control.loopOnce5 = Control.rotateCamera = Car_Script.trainMode = false;
        if (spaceCount > 1)
            spaceCount = 0;
    }

    private static bool IsPlayer(BoxCollider other) => other.Object.Name is Names.Car or Names.Bumper;

    private sealed class Values
    {
        public bool InSpaceMode;
        public int SpaceCount;
    }
}
