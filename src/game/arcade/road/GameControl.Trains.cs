namespace Trovix.Arcade;

public sealed partial class GameControl
{
    /// <summary>The trains of the current section are on the rails.</summary>
    public bool loopOnce5;

    /// <summary>This run has had a train tunnel, so the harder patterns may come.</summary>
    private bool loopOnce4;

    private bool HasTube => road1.tube.Enabled || road2.tube.Enabled;

    /// <summary>
    /// The car has passed the box before a tunnel piece. The section's first box fills both pieces with trains, and its second
    /// fills the open road beyond them.
    /// </summary>
    public void GenerateTrain(SceneObject trggrObjName)
    {
        if (loopOnce5)
        {
            generateInitObstacle(trggrObjName, 470, -2);
            return;
        }

        if (HasTube && !Car_Script.gunMode)
            car.model.Play("Rotate");
        snowfall.Hide();
        PlayMusic(trainAudio);
        var box = trggrObjName.Position;
        foreach (var distance in (ReadOnlySpan<float>)[100, 420])
            trainPattern[Dice.Range(0, loopOnce4 ? 6 : 2)].Spawn(new(Lanes.Middle, box.Y - 5.3f, box.Z + distance));
        loopOnce4 = loopOnce5 = true;
    }

    /// <summary>In the tube, turns the picture upside down every other time.</summary>
    public void CameraRotation()
    {
        if (HasTube)
            RollCamera(Dice.Range(1, 3) == 1 ? 180 : 0);
    }

    /// <summary>Ends a train section: the piece beyond the one that the car is on becomes open road again.</summary>
    public void resetRoad(RoadPiece current)
    {
        rotateCamera = loopOnce5 = false;
        if (Landscape != Landscape.City)
            randomLevelSelection = Dice.Range(0, 2);
        Other(current).Show(Landscape);
    }

    /// <summary>For an animation event: the barrel roll in slow motion.</summary>
    public void delayRotate() => RollSlowly(0.5f);

    /// <inheritdoc cref="delayRotate"/>
    public void exitRotationAnim() => RollSlowly(0.3f);

    public void CheckRotationStatus() => Clock.Scale = 0.7f;

    public void timeScaleNormal() => Clock.Scale = 1;

    private void RollSlowly(float timeScale)
    {
        Clock.Scale = timeScale;
        car.model.Play("Rotate");
    }

    private void RollCamera(float degrees) => Object.Rotation = Turn.Euler(20, 0, Car_Script.cameraRotation = degrees);
}
