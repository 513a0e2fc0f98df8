namespace Trovix.Core;

/// <summary>Turns touches on the board into play. Each finger can hold a car of its own.</summary>
public sealed partial class DragDrop : MergeComponent, IUpdate
{
    private const int MostFingers = 12;

    /// <summary>Where a car stands while its race starts.</summary>
    public Vector3 targetPosition;

    /// <summary>The event that calls a racing car back; empty sends nothing.</summary>
    public string msgCarEventName = "";

    /// <summary>The event for a car that joins or leaves the track; empty sends nothing.</summary>
    public string msgStartRaceEventName = "";

    private readonly Car?[] draggedObject = new Car?[MostFingers];
    private readonly Vector3[] touchOffset = new Vector3[MostFingers];

    public static DragDrop Instance => World.Single<DragDrop>();

    public void Update()
    {
        WatchForIdleness();
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Finger is < 0 or >= MostFingers)
                continue;
            if (touch.IsOver)
                LetGo(touch);
            else if (Game.isUIOpen)
                continue;
            else if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (draggedObject[touch.Finger] is { } car)
                car.Position = Vector3.Lerp(car.Position, touch.Position + touchOffset[touch.Finger], 0.6f);
        }
    }

    /// <summary>
    /// What lies under a touch, or just beyond it. Racing cars and the gadget are looked through, so that one going by
    /// can't spoil a drop; and a touch on a spot never reaches the next one, even while its own car is held or on its way.
    /// </summary>
    public SceneObject? doRaycast(Vector3 point)
    {
        static bool CanBeTouched(BoxCollider2D hit) =>
            hit.Object.Tag is not ("" or Tags.Gadget)
            && hit.Object.TryGet<Car>() is not { parkingSpot.isAttachedCarOnTrack: true };
        var reach = Game.UnlockedSpots.Any(spot => spot.Collider.Contains(point)) ? 0 : 0.5f;
        return World.Physics2D.Raycast(point, point, reach, CanBeTouched)?.Object;
    }

    /// <summary>Lights the other parked cars of a level.</summary>
    public void GetAllSimilarCar(int carId, int parkId)
    {
        foreach (var spot in Game.UnlockedSpots)
        {
            var isParked = spot is { isBoxActive: false, isAttachedCarOnTrack: false };
            if (isParked && spot.attachedCarId == carId && spot.parkingId != parkId)
                spot.highlight.Show();
        }
    }

    public void ResetCarSeection()
    {
        foreach (var spot in Game.UnlockedSpots)
            spot.highlight.Hide();
    }

    protected override void OnStart() => After(IdleSeconds, InstructionForIdlePlayer);

    private void Begin(Touch touch)
    {
        // The gadget flies over everything else on the board.
        if (Game.Gadget is { } gadget && gadget.Object.Get<BoxCollider2D>().Contains(touch.Position))
        {
            gadget.OnClickedGadgetCallback();
            return;
        }

        var hit = doRaycast(touch.Position);
        switch (hit?.Tag)
        {
            case Tags.Car when Tutorial.LetsPickUp:
                PickUp(hit.Get<Car>(), touch);
                break;
            case Tags.Box:
                hit.Get<Box>().OnTapping();
                break;
            case Tags.BuyCar:
                Hud.onClickBuyButton();
                break;
            case Tags.ParkingLot when Tutorial.LetsCallBack:
                CallBack(hit.Get<ParkingSpot>());
                break;
        }
    }

    private void PickUp(Car car, Touch touch)
    {
        Hud.trashBox.setTrashScale();
        (draggedObject[touch.Finger], touchOffset[touch.Finger]) = (car, car.Position - touch.Position);
        car.PickUp();
        GetAllSimilarCar(car.Id, car.ParkingId);
    }

    private void LetGo(Touch touch)
    {
        Hud.trashBox.DisableOuterRing();
        if (draggedObject[touch.Finger] is not { } car)
            return;
        draggedObject[touch.Finger] = null;
        if (touch.Phase == TouchPhase.Cancelled || !Drop(car, doRaycast(touch.Position)))
            car.GlideHome();
        ResetCarSeection();
    }
}
