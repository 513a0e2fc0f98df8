namespace Trovix.Arcade;

public sealed partial class GameControl
{
    /// <summary>The numbers of checkpoints after which a special section may come.</summary>
    private static readonly int[] generationCount = [2, 3, 5, 8];

    public RoadPiece road1 = null!;
    public RoadPiece road2 = null!;
    public Camera view = null!;
    public Sky sunnySkyBox = null!;
    public Sky nightSkybox = null!;
    public SceneObject snowfall = null!;
    public Func<SceneObject>?[] Group = [];
    public Func<SceneObject>?[] trainPattern = [];

    /// <summary>A checkpoint can clear it; the road does not depend on it.</summary>
    public bool levelUP;

    /// <summary>A special section is running: the pieces that come up are tunnels, and get no obstacle group.</summary>
    public bool rotateCamera;
    public TunnelType tunnelType;

    /// <summary>Which landscape follows the first trip to space: 0 for snow, 1 for desert.</summary>
    public int randomLevelSelection;

    /// <summary>The checkpoint count at which the next special section comes; null until it is drawn.</summary>
    private int? generateTrainPos;

    /// <summary>No group has been placed since the last special section.</summary>
    private bool loopOnce3;

    /// <summary>The landscape whose music and weather are on.</summary>
    private Landscape? _announced;

    /// <summary>The last group was placed in snow or desert.</summary>
    public bool snowAndDesertFlag { get; private set; }

    /// <summary>What the next stretch of open road leads through.</summary>
    public Landscape Landscape =>
        TunnelSpaceCollider.spaceCount != 1 ? Landscape.City : randomLevelSelection == 0 ? Landscape.Snow : Landscape.Desert;

    public void InitObstacleDelay() => generateInitObstacle(road1.Object, 20, 1);

    /// <summary>Places one of the four gentlest groups, so far ahead of and above an object.</summary>
    public void generateInitObstacle(SceneObject roadtype, float i, float height) =>
        PlaceGroup(Dice.Range(0, 4), roadtype.Position + new Vector3(0, height, i));

    /// <summary>The car has left a checkpoint: fills the piece ahead with a group, or makes it a special section.</summary>
    public void generateObstacles(RoadPiece roadType)
    {
        RollCamera(0);
        generateTrainPos ??= Dice.Pick(generationCount);
        if (CheckPoint_Script.checkPointCount >= generateTrainPos && !loopOnce3)
            StartSpecialSection(roadType, (TunnelType)Dice.Range(1, 4));
        if (rotateCamera)
            return;

        Announce(Landscape);
        (snowAndDesertFlag, loopOnce3) = (Landscape != Landscape.City, false);
        PlaceGroup(Landscape == Landscape.Snow ? Dice.Range(8, 11) : Dice.Range(0, 8), roadType.Position + Vector3.UnitY);
    }

    public void StartSpecialSection(RoadPiece piece, TunnelType type)
    {
        piece.Show(tunnelType = type);
        if (type == TunnelType.Neon)
            PlaceNeonTunnel(piece);
        (rotateCamera, loopOnce3, CheckPoint_Script.checkPointCount, generateTrainPos, _announced) = (true, true, 0, null, null);
    }

    /// <summary>Moves a piece that has fallen behind the camera to the far end of the other.</summary>
    public void newRoadConstruction()
    {
        Leapfrog(road1);
        Leapfrog(road2);
    }

    public RoadPiece Other(RoadPiece piece) => piece == road1 ? road2 : road1;

    /// <summary>Removes every obstacle group, train and coin.</summary>
    public void DestroyCarObjects()
    {
        foreach (var tag in (ReadOnlySpan<string>)[Tags.TrainPattern, Tags.LaidCoin, Tags.Group])
            Scenes.Root.DestroyTagged(tag);
    }

    private void LoadTemplates()
    {
        Group = [.. Enumerable.Range(1, 11).Select(number => Prefabs.Load(Prefabs.Group(number)))];
        trainPattern = [.. Enumerable.Range(1, 6).Select(number => Prefabs.Load(Prefabs.TrainPattern(number)))];
    }

    private void PlaceGroup(int index, Vector3 position) => Group[index].Spawn(position with { X = Lanes.Middle });

    private void Leapfrog(RoadPiece piece)
    {
        if (piece.Position.Z >= Position.Z - 145)
            return;
        if (rotateCamera)
            piece.Show(tunnelType);
        else
            OpenRoad(piece);
        piece.MoveTo(Other(piece).Position.Z + RoadPiece.Length);
    }

    private void OpenRoad(RoadPiece piece)
    {
        piece.Show(Landscape);
        view.Sky = Landscape == Landscape.Snow ? nightSkybox : sunnySkyBox;
    }

    private void Announce(Landscape landscape)
    {
        if (_announced == landscape)
            return;
        _announced = landscape;
        PlayMusic(landscape switch { Landscape.Snow => snowBgAudio, Landscape.Desert => spaceBgAudio, _ => ingameBgAudio });
        snowfall.SetShown(landscape == Landscape.Snow);
        if (landscape == Landscape.Snow)
            alarm.PlayEffect(alarm.Clip);
    }

    private void ResetRoad()
    {
        ResetSpace();
        (CheckPoint_Script.checkPointCount, CheckPoint_Script.roadCount, TrainCollider.trainColliderCounter) = (0, 0, 0);
        (generateTrainPos, _announced, view.Sky) = (null, null, sunnySkyBox);
        rotateCamera = snowAndDesertFlag = loopOnce3 = loopOnce4 = loopOnce5 = false;
        road1.Show(Landscape.City);
        road2.Show(Landscape.City);
        snowfall.Hide();
        RollCamera(0);
        DestroyCarObjects();
    }
}
