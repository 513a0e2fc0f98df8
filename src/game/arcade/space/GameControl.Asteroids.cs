namespace Trovix.Arcade;

public sealed partial class GameControl
{
    private const float WaveSeconds = 0.3f;
    private const float AsteroidHeight = 1.15f;

    /// <summary>The waves since the scene was loaded. Their kind follows from it, so a second try skips the easy ones.</summary>
    private int generateCount;

    /// <summary>A wave is one asteroid at <see cref="leftAlign"/>, and not a pair.</summary>
    private bool randomMeteroids;

    /// <summary>The x of a pair's left asteroid.</summary>
    private int leftAlign;

    /// <summary>The x of a pair's right asteroid.</summary>
    private int rightAlign = 8;

    /// <summary>Sends a wave and books the next: pairs on the outer lanes, then narrower pairs, then single asteroids.</summary>
    public void generateSpaceObstacle(int count)
    {
        After(WaveSeconds, delayObstacle);

        // Asteroids stop a moment before time does, so this wave would come right on the heels of the last.
        if (pauseStatus)
            return;
        if (count >= 30)
            randomMeteroidsGeneration();
        else if (count > 20)
            meteroidThirdFormation();

        if (randomMeteroids)
        {
            SendAsteroid(Dice.Range(0, 3), leftAlign, ahead: 50);
            return;
        }

        SendAsteroid(0, leftAlign, ahead: 30);
        SendAsteroid(0, rightAlign, ahead: 30);
    }

    public void randomMeteroidsGeneration() => (leftAlign, randomMeteroids) = ((int)Lanes.X(Dice.Range(0, Lanes.Count)), true);

    /// <summary>For a scene event: moves the pairs to the left.</summary>
    public void meteroidFirstFormation() => (leftAlign, rightAlign) = (leftAlign - 1, rightAlign - 1);

    /// <summary>For a scene event: moves the pairs to the right.</summary>
    public void meteroidSecondFormation() => (leftAlign, rightAlign) = (leftAlign + 1, rightAlign + 1);

    /// <summary>Narrow pairs.</summary>
    public void meteroidThirdFormation() => (leftAlign, rightAlign, randomMeteroids) = (1, 7, false);

    /// <summary>For a scene event: wide pairs.</summary>
    public void meteroidFourthFormation() => (leftAlign, rightAlign, randomMeteroids) = (0, 8, false);

    /// <inheritdoc cref="meteroidFourthFormation"/>
    public void meteroidFormationFixedPattern() => meteroidFourthFormation();

    private void generateCubes() => generateSpaceObstacle(0);

    private void delayObstacle() => generateSpaceObstacle(++generateCount);

    private void SendAsteroid(int kind, float x, float ahead) =>
        Prefabs.Load(Prefabs.SpaceObstacles[kind]).Spawn(new(x, AsteroidHeight, car.Position.Z + ahead));

    private void StopWaves()
    {
        Cancel(generateCubes);
        Cancel(delayObstacle);
        Scenes.Root.DestroyTagged(Tags.Asteroid);
    }
}
