using Trovix.Arcade;
using Trovix.Core;

namespace Trovix.Scenes;

/// <summary>
/// The road pieces with their triggers. Each trigger stands where whatever it changes is still beyond the fog, or out of view.
/// </summary>
public static class RoadRig
{
    private const float NearEnd = -RoadPiece.Length / 2;

    /// <param name="number">1 or 2.</param>
    public static RoadPiece Piece(int number)
    {
        var (piece, suffix) = (new RoadPiece(), number.Digits());
        piece.Named("Road" + suffix).With(new BoxCollider(new(24, 2, RoadPiece.Length)) { Centre = new(0, -1, 0) }).Holding(
            piece.asphalt = Roads.Asphalt(),
            piece.city = CityScenery.Build(number),
            piece.snow = SnowScenery.Build(number).Named("ztSnow" + suffix),
            piece.desert = DesertScenery.Build(number).Named("ztDesert" + suffix),
            piece.tube = Tunnel(Tunnels.Tube(), number, piece),
            piece.brick = Tunnel(Tunnels.Brick(), number + 2, piece),
            piece.spaceTunnelBox = SpaceRig.Trigger(number),
            Gate("CheckPoint" + suffix, NearEnd + 15).With(new CheckPoint_Script(piece)),
            Gate("trggrdForCoinsRoad" + suffix, NearEnd - 30).With(new trggrdForCoinsScript(piece)));
        piece.Show(Landscape.City);
        piece.MoveTo(GameControl.FirstPiece + (number - 1) * RoadPiece.Length);
        return piece;
    }

    /// <summary>The street behind the start line, which the countdown's camera looks down.</summary>
    public static SceneObject Approach() => Group("Approach", Roads.Asphalt(), CityScenery.Build(2))
        .At(Lanes.Middle, Lanes.Surface, GameControl.FirstPiece - RoadPiece.Length);

    /// <summary>A trigger across the whole road, which no jump or hover gets over.</summary>
    public static BoxCollider Gate(string name, float z) =>
        new BoxCollider(new(24, 40, 2)) { IsTrigger = true }.Named(name).At(0, 3, z);

    private static MeshView Tunnel(SceneObject tunnel, int number, RoadPiece piece)
    {
        var view = tunnel.Get<MeshView>();
        BoxCollider Box(string name, float z, bool isCameraBox)
        {
            var box = Gate(name + number.Digits(), z);
            box.Enabled = false;
            return box.With(new TrainCollider(piece, view, box) { IsCameraBox = isCameraBox });
        }

        // The first box stands well before the mouth, so that a hovering car has come down in time.
        return view.Named("Tunnel" + number.Digits()).Holding(
            Box("trainCollider", NearEnd - 50, isCameraBox: false),
            Box("trainColliderCamera", NearEnd + 22, isCameraBox: true));
    }
}
