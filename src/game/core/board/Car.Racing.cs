namespace Trovix.Core;

public sealed partial class Car
{
    public const float RacingScale = 0.4f;

    /// <summary>What the bridge adds to the sorting order of a car and its lights.</summary>
    public const int BridgeOrder = 50;

    public Trail normalTrail = null!;

    /// <summary>Each speed trail has a brighter core as its first child.</summary>
    public Trail speedxTrail_left = null!;
    public Trail speedxTrail_right = null!;
    public Image headLight = null!;

    private FollowSpline Follower => Object.Get<FollowSpline>();

    /// <summary>Turns the car to its view from above, and marks its spot as away racing.</summary>
    public void ShowAsRacer()
    {
        StopPulsing();
        (isMoving, picture.Sprite, picture.Order, Object.Scale) = (false, carView[1], Id, RacingScale);
        parkedLook.Hide();
        parkingSpot.isAttachedCarOnTrack = true;
        parkingSpot.replacedCar.Object.Show();
    }

    /// <summary>Hands the car to its spline follower. From now on a tap on its spot calls it back.</summary>
    public void StartLapping(Spline track, float lap)
    {
        parkingSpot.onTrackMarker.Show();
        (Collider.Enabled, parkingSpot.Collider.Enabled, Enabled) = (true, true, false);
        ShowTrails(boosted: Game.isSpeedBoasterOn);
        headLight.Object.SetShown(Game.isNightModeOn);
        (Follower.Enabled, Follower.speed, Follower.bezier) = (true, Speed, track);
        Follower.init(lap);
    }

    public void ShowTrails(bool boosted)
    {
        speedxTrail_left.Object.SetShown(boosted);
        speedxTrail_right.Object.SetShown(boosted);
        normalTrail.Object.SetShown(!boosted);
        startAnim.Enabled = true;
        startAnim.Play("trail");
    }

    /// <summary>Sorts the car, its trails and its headlight over the bridge or under it.</summary>
    public void SetOnBridge(bool isOnBridge)
    {
        picture.Order = Id + (isOnBridge ? BridgeOrder : 0);
        normalTrail.Order = headLight.Order = isOnBridge ? BridgeOrder + 1 : 1;
        foreach (var trail in (ReadOnlySpan<Trail>)[speedxTrail_left, speedxTrail_right])
        {
            trail.Order = isOnBridge ? BridgeOrder + 1 : 0;
            trail.Object.Children[0].Get<Trail>().Order = trail.Order + 1;
        }
    }

    /// <summary>Takes the car off the track and sends it home.</summary>
    public void OnCallingCarBack(int carId, int parkId)
    {
        Follower.Enabled = false;
        foreach (var light in (ReadOnlySpan<Drawable>)[normalTrail, headLight, speedxTrail_left, speedxTrail_right])
            light.Object.Hide();
        SetOnBridge(false);
        (Object.Angle, picture.Sprite, picture.Order) = (0, carView[0], Id + HeldOrder);
        parkedLook.Show();
        GlideHome();
        DragDrop.Instance.AnnounceRacer(-CoinPerRound, Speed);
    }
}
