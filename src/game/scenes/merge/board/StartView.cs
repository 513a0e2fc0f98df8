using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The pad that cars are dropped on, the start line, and the lanes beyond it.</summary>
public static class StartView
{
    private const float FirstLane = 82;
    private const float LanePitch = 16;

    /// <summary>Far larger than the pad, so that a hasty drop still starts the race.</summary>
    private static readonly Vector2 DropArea = new(130, 300);

    public static SceneObject Build(GameManager game, InGameScreenScript hud, bool isNight)
    {
        var lanes = Enumerable.Range(0, Balance.MostLanes).Select(lane => FirstLane + lane * LanePitch).ToArray();
        game.trackCounterPosition = [.. lanes.Select(y => BoardLayout.ToWorld(BoardLayout.StartPad + new Vector2(0, y + 32)))];
        var line = new StartRun { anim = Arrows() };
        return Group(
            "Start",
            Picture("track/start_pad").Named("StartPoint").Tagged(Tags.StartPoint)
                .With(new BoxCollider2D(DropArea)).Holding(line.anim),
            TrackView.Line("start_line", line).At(0, 62),
            game.trackStripe = Group("Lanes", lanes.Select(Lane)),
            hud.text_carsOnTrack = LaneCounter(isNight).OnLayer(Layers.Effects),
            game.startRaceEffect = BoardFx.LaunchSmoke().At(0, -20)).OnCanvas(BoardLayout.StartPad);
    }

    /// <summary>It takes the lanes' colour, which at night can be as dark as the road, so there it has a white plate.</summary>
    private static Text LaneCounter(bool isNight)
    {
        if (!isNight)
            return Label("", 26, 74);
        var counter = Label("", 25, 62).Holding(Picture("ui/round", 76, 40).Ordered(-1));
        counter.Style = counter.Style with { Outline = 0.04f };
        return counter;
    }

    private static Image Lane(float y) => Picture("track/lane").Holding(Picture("track/lane_fill")).At(0, y).Hidden();

    /// <summary>A wave of light runs through them in the direction of travel.</summary>
    private static Animator Arrows()
    {
        var arrows = Enumerable.Range(0, 3).Select(i => Picture("track/chevron").At(0, (i - 1) * 26)).ToArray();
        void Pose(float time)
        {
            for (var i = 0; i < arrows.Length; i++)
                arrows[i].Object.Opacity = 1 - 0.75f * ((time + 1 - (i + 1f) / arrows.Length) % 1);
        }

        Pose(0);
        return new Animator { Enabled = false, ["idle"] = new Clip(0.8f, loop: true).Track(Pose) }
            .Named("Arrows").Holding(arrows);
    }
}
