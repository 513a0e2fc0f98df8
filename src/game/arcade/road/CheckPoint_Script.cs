namespace Trovix.Arcade;

/// <summary>The trigger at the near end of a road piece. Leaving it fills the other piece, still beyond the fog.</summary>
public sealed class CheckPoint_Script(RoadPiece piece) : Component, ITriggerListener
{
    /// <summary>The checkpoints left since the last special section began.</summary>
    public static ref int checkPointCount => ref RunValues.Of<Values>().SinceSection;

    /// <summary>The checkpoints left in this run.</summary>
    public static ref int roadCount => ref RunValues.Of<Values>().InRun;

    public void LevelUp() => GameControl.SharedInstance.levelUP = false;

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.Object.Name != Names.Car)
            return;
        checkPointCount++;
        roadCount++;
        var control = GameControl.SharedInstance;
        control.timeScaleNormal();
        control.generateObstacles(control.Other(piece));
    }

    private sealed class Values
    {
        public int SinceSection;
        public int InRun;
    }
}
