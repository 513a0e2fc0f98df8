using Trovix.Arcade;

namespace Trovix.Playtest;

/// <summary>Reads the road ahead as a player does, and says which key to press.</summary>
public static class Autopilot
{
    private const float SecondsAhead = 0.9f;

    /// <summary>A lane is not entered when something stands in it that is closer than this.</summary>
    private const float SecondsToCross = 0.12f;

    /// <summary>A jump from this far puts its top over the hazard.</summary>
    private const float SecondsToJump = 0.17f;
    private const float HighestJumpable = 2.5f;

    public static Key? NextKey(World world)
    {
        if (GameControl.Button_Clicked != Game_States.ActualIngame_State || Car_Script.helicopterMode)
            return null;

        var car = Car_Script.SharedInstance;
        var speed = GameControl.SharedInstance.inSpaceLevel ? ObstaclecScript.Speed : MathF.Max(car.motion.GetSpeed(), 20);
        var lanes = Survey(world, car.motion.Body.Bounds, speed);
        var here = Lanes.Nearest(car.Position.X);
        bool IsOpen(int lane) => lane == here || lanes[lane].Clear > SecondsToCross;
        var best = Enumerable.Range(0, Lanes.Count)
            .Where(lane => IsOpen(lane) && IsOpen(here + Math.Sign(lane - here)))
            .MaxBy(lane => (lanes[lane].Worth, -Math.Abs(lane - here)));
        if (best != here)
            return best > here == (Car_Script.cameraRotation == 0) ? Key.Right : Key.Left;
        return lanes[here] is { Clear: < SecondsToJump, CanBeJumped: true } && car.motion.IsGrounded() ? Key.Up : null;
    }

    private static LaneAhead[] Survey(World world, Bounds car, float speed)
    {
        var lanes = Enumerable.Repeat(new LaneAhead(SecondsAhead, false, 0), Lanes.Count).ToArray();
        var things = world.Scenes.Root.Children.Where(found => found.Tag.Length > 0).SelectMany(found => found.Tree());
        foreach (var thing in things)
        {
            if (thing.TryGet<BoxCollider>() is not { IsRunning: true, Body: not { IsKnocked: true }, Bounds: var box })
                continue;
            ref var lane = ref lanes[Lanes.Nearest(thing.Position.X)];
            var seconds = (box.Min.Z - car.Max.Z) / speed;
            if (box.Max.Z < car.Min.Z - 1 || box.Min.Y > 1.4f)
                continue;
            if (Names.IsCoin(thing.Name) || thing.Name == Names.GiftBox)
                lane.Prize += seconds is > 0 and < 0.35f ? thing.Name == Names.GiftBox ? 0.2f : 0.03f : 0;
            else if (seconds < lane.Clear)
                (lane.Clear, lane.CanBeJumped) = (seconds, box.Max.Y < HighestJumpable);
        }

        return lanes;
    }

    /// <param name="Clear">The seconds to the first hazard.</param>
    /// <param name="Prize">What its coins and gifts are worth, in seconds of clear road.</param>
    private record struct LaneAhead(float Clear, bool CanBeJumped, float Prize)
    {
        /// <summary>Road that is clear for long is hardly better than road that is clear for long enough.</summary>
        public readonly float Worth => Clear < 0.45f ? Clear : 0.45f + Clear / 20 + Prize;
    }
}
