namespace Trovix.Playtest;

/// <summary>Does at random what no sensible player would. The same seed and script give the same mischief.</summary>
public sealed class Monkey(Driver game)
{
    private static readonly IReadOnlyList<double> Absences = [1, 20, 200, 4000, 90_000, 700_000, -30, -90_000];
    private static readonly IReadOnlyList<string> Typings = ["Pimbo", " ", "0", "'; --", "\"{&=%}\"", "Ünï 🚗", new('W', 80)];

    private readonly Dice _dice = new(unchecked(game.Options.Seed * 31 + (int)game.Ticks));

    public void Play(double minutes)
    {
        for (var end = game.Ticks + minutes * 60 * Clock.TicksPerSecond; game.Ticks < end;)
        {
            Misbehave();
            game.Tick(_dice.Value() < 0.05f ? _dice.Range(60, 300) : _dice.Range(0, 20));
        }
    }

    private void Misbehave()
    {
        switch (_dice.Range(0, 200))
        {
            case < 75:
                game.Tap(Somewhere());
                break;
            case < 95:
                DoubleTap(Somewhere());
                break;
            case < 130:
                // The end is chosen once the finger is down, which may have changed the scene and the canvas.
                game.Press(Somewhere());
                game.MoveTo(Somewhere());
                game.Lift();
                game.Tick();
                break;
            case < 140:
                // A moment of sense makes the merges, purchases and chapter steps that the next mischief cuts into.
                game.Bots.Play(_dice.Range(1f, 4f) / 60);
                break;
            case < 160:
                UseSeveralFingers();
                break;
            case < 180:
                game.PressKey(_dice.Pick(Enum.GetValues<Key>()));
                break;
            case < 188:
                game.Send(new InputEvent.Wheel(Somewhere(), _dice.Range(-8f, 8f)));
                break;
            case < 194:
                game.Send(new InputEvent.Typed(_dice.Pick(Typings)));
                break;
            default:
                Leave();
                break;
        }
    }

    /// <summary>Mostly a control, so that the monkey gets somewhere.</summary>
    private Vector2 Somewhere()
    {
        var controls = Sight.ControlsOf(game.World).Where(place => place.IsInView).ToList();
        return controls.Count > 0 && _dice.Value() < 0.8f
            ? _dice.Pick(controls).Point
            : game.World.Display.Canvas * new Vector2(_dice.Value(), _dice.Value());
    }

    private void DoubleTap(Vector2 point)
    {
        InputEvent[] tap = [new InputEvent.FingerDown(0, point), new InputEvent.FingerUp(0, point)];
        game.Send([.. tap, .. tap]);
    }

    /// <summary>The fingers land in one tick and lift in one tick, sometimes all on the same control.</summary>
    private void UseSeveralFingers()
    {
        var shared = Somewhere();
        var points = Enumerable.Range(0, _dice.Range(2, 4)).Select(_ => _dice.Value() < 0.3f ? shared : Somewhere()).ToList();
        game.Send([.. points.Select((point, finger) => new InputEvent.FingerDown(finger, point))]);
        points = [.. points.Select(point => _dice.Value() < 0.5f ? point : Somewhere())];
        game.Send([.. points.Select((point, finger) => new InputEvent.FingerMove(finger, point))]);
        game.Send([.. points.Select((point, finger) => new InputEvent.FingerUp(finger, point))]);
    }

    /// <summary>Goes away, quits or is killed, half of the time in the middle of a drag.</summary>
    private void Leave()
    {
        if (_dice.Value() < 0.5f)
        {
            game.Press(Somewhere());
            game.MoveTo(Somewhere());
        }

        Action<double> leave = _dice.Range(0, 6) switch
        {
            0 => game.Kill,
            1 => game.Restart,
            _ => game.Away,
        };
        leave(_dice.Pick(Absences));
    }
}
