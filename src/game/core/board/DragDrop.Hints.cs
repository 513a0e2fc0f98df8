namespace Trovix.Core;

public sealed partial class DragDrop
{
    private const float IdleSeconds = 3;
    private const int Sweeps = 5;

    /// <summary>From a hand's fingertip to its centre.</summary>
    private static readonly Vector3 HandOffset = new(0, -0.4f, 0);

    private bool isHandInstructionOn;

    /// <summary>Which of the racing levels, counted from the lowest, the next hint points at again; -1 for none.</summary>
    private int callBackCarId = -1;
    private Routine? idleHandRoutine;

    private bool canCallCarBack => callBackCarId >= 0;

    /// <summary>Shows a player who has paused what to do next.</summary>
    public void InstructionForIdlePlayer()
    {
        if (Game.isUIOpen || Game.isTutorialOn)
            return;
        OnPlayerTouchAfterIdleForAWhile();
        isHandInstructionOn = true;
        if (Game.IsParkingFull())
            MergingCarAndCallbackInstruction();
        else
            PointAt(Hud.BuyButtonGroup);
    }

    /// <summary>The hint for a full board: merge, else race, else call a car back.</summary>
    public void MergingCarAndCallbackInstruction()
    {
        var (racing, parked) = (SpotsByLevel(onTrack: true), SpotsByLevel(onTrack: false));
        var remembered = canCallCarBack ? racing.ElementAtOrDefault(callBackCarId) : null;
        callBackCarId = -1;
        if (remembered is not null)
        {
            PointAt(remembered[0]);
        }
        else if (parked.FindLast(spots => spots.Length > 1 || Game.IsTrackAvaiable()) is { } best)
        {
            var goal = best.Length > 1 ? best[1].Position + HandOffset : targetPosition;
            idleHandRoutine = StartRoutine(HandMovement(best[0].Position, goal));
        }
        else if (racing.FindLast(spots => parked.Exists(twins => twins[0].attachedCarId == spots[0].attachedCarId)) is { } match)
        {
            PointAt(match[0]);
        }
        else if (racing.Count > 0)
        {
            var pick = Dice.Range(0, racing.Count);
            callBackCarId = racing[pick].Length > 1 ? pick : -1;
            PointAt(racing[pick][0]);
        }
    }

    /// <summary>Sweeps the hand five times, then has the hint chosen afresh.</summary>
    public IEnumerator<Wait> HandMovement(Vector3 start, Vector3 target)
    {
        var (hand, ring) = (Game.idleHand, Game.ringOnFingerTip);
        for (var handAnimCount = 0; handAnimCount < Sweeps; handAnimCount++)
        {
            (hand.Position, hand.Color, ring.Position) = (start + HandOffset, Color.White, start);
            ring.Show();
            hand.Object.Show();
            while (Vector3.Distance(hand.Position, target) > 0.1f)
            {
                hand.Position = Motion.Lerp(hand.Position, target, 2 * Clock.DeltaTime);
                if (Vector3.Distance(hand.Position, target) < 0.5f)
                    hand.Color = Color.White.WithAlpha(MathF.Max(0, hand.Color.A - 2 * Clock.DeltaTime));
                yield return Wait.EndOfFrame;
            }

            ring.Hide();
            hand.Object.Hide();
        }

        After(IdleSeconds, InstructionForIdlePlayer);
    }

    /// <summary>Puts the hint away.</summary>
    public void OnPlayerTouchAfterIdleForAWhile()
    {
        isHandInstructionOn = false;
        Game.buyButtonHandInstruction.Hide();
        Game.ringOnFingerTip.Hide();
        Game.idleHand.Object.Hide();
        idleHandRoutine?.Stop();
        idleHandRoutine = null;
    }

    /// <summary>The first spot with the best parked car; spot 0 when none is parked.</summary>
    public ParkingSpot GetMaxLevelCar() =>
        Game.UnlockedSpots.Where(spot => spot is { isTaken: true, isAttachedCarOnTrack: false }).MaxBy(spot => spot.attachedCarId)
        ?? Game.Spot(0);

    /// <summary>From the lowest level up.</summary>
    private static List<ParkingSpot[]> SpotsByLevel(bool onTrack) =>
    [
        .. Game.UnlockedSpots
            .Where(spot => spot.isAttachedCarOnTrack == onTrack)
            .GroupBy(spot => spot.attachedCarId)
            .OrderBy(level => level.Key)
            .Select(level => level.ToArray()),
    ];

    private static void PointAt(INode target)
    {
        Game.buyButtonHandInstruction.Position = target.Object.Position + HandOffset;
        Game.buyButtonHandInstruction.Show();
    }

    /// <summary>Any touch, also on a widget, puts the hint off until three seconds after the last finger is up.</summary>
    private void WatchForIdleness()
    {
        if (Input.AllTouches.Count == 0)
            return;
        if (isHandInstructionOn)
            OnPlayerTouchAfterIdleForAWhile();
        Cancel(InstructionForIdlePlayer);
        if (Input.AllTouches.All(touch => touch.IsOver))
            After(IdleSeconds, InstructionForIdlePlayer);
    }
}
