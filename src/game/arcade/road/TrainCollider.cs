namespace Trovix.Arcade;

/// <summary>A trigger box of a train tunnel, which only works while that tunnel stands.</summary>
/// <param name="rendr">The tunnel's view.</param>
public sealed class TrainCollider(RoadPiece piece, MeshView rendr, BoxCollider collider) : Component, IUpdate, ITriggerListener
{
    /// <summary>This box has had its one chance to turn the camera.</summary>
    private bool onlyOnce;

    /// <summary>The camera boxes that the car has left in this section.</summary>
    public static ref int trainColliderCounter => ref RunValues.Of<Values>().CameraBoxes;

    /// <summary>It stands inside and counts the section's pieces; the other kind stands outside and sends trains.</summary>
    public bool IsCameraBox { get; init; }

    public void Update() => collider.Enabled = rendr.Enabled;

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.Object.Name != Names.Car)
            return;
        if (IsCameraBox)
            CountPiece();
        else
            GameControl.SharedInstance.GenerateTrain(Object);
        Car_Script.trainMode = true;
    }

    private void CountPiece()
    {
        if (++trainColliderCounter == 2)
        {
            GameControl.SharedInstance.resetRoad(piece);
            trainColliderCounter = 0;
        }

        if (rendr != piece.tube || onlyOnce)
            return;
        GameControl.SharedInstance.CameraRotation();
        onlyOnce = true;
    }

    private sealed class Values
    {
        public int CameraBoxes;
    }
}
