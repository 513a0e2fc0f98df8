/*
 * Tests how pushed input events become touches, keys and widget actions. The constructor spawns an
 * actor that notes each touch phase the board sees, while widgets note their own names, so one
 * diary string shows who received a touch and in what order. Stage.Send pushes the events and
 * ticks until the input is idle, then empties the diary. A Send whose result is dropped therefore
 * clears the notes of the setup.
 */
using static Engine.InputEvent;

namespace Trovix.Tests;

public sealed class InputTests
{
    private static readonly Vector2 Middle = new(360, 640);

    private readonly Stage _stage = new();

    public InputTests() => _stage.Spawn(() =>
    {
        // Stationary is left out because a resting finger would add a note on every tick.
        foreach (var touch in World.Input.Touches.Where(touch => touch.Phase != TouchPhase.Stationary))
            _stage.Note($"{touch.Phase}{touch.Finger}");
    });

    private World World => _stage.World;

    [Fact]
    public void Each_phase_of_the_quickest_touch_gets_a_tick_of_its_own()
    {
        Assert.Equal("Began0 Moved0 Ended0 Began0 Ended0", _stage.Send([.. Stroke(Middle, Middle * 1.5f), .. Tap(Middle)]));

        World.Spawn(Button("click"));
        var notes = _stage.Send(Enumerable.Repeat(Tap(Middle), 20).SelectMany(tap => tap));
        // Exactly twenty clicks and nothing else: no tap is lost, and none reaches the board as
        // Began0 or Ended0.
        Assert.Equal(Enumerable.Repeat("click", 20), notes.Split(' '));
    }

    [Fact]
    public void A_widget_takes_a_touch_before_the_board_and_a_modal_takes_all()
    {
        World.Spawn(Button("under"));
        World.Spawn(Button("over").At(60, 0));
        // Buttons are 100 wide, so at 30 right of the middle both lie under the finger and the
        // later one wins. The tap at (1, 1) meets no widget and goes to the board.
        Assert.Equal("over Began0 Ended0", _stage.Send([.. Tap(Middle + new Vector2(30, 0)), .. Tap(Vector2.One)]));

        World.Spawn(new Modal { CloseControl = Button("close").At(0, -300).As(out var close) }.Holding(close));
        Assert.Equal("", _stage.Send([.. Tap(Middle), .. Tap(Vector2.One)]));
        Assert.Equal("close", _stage.Send(new KeyDown(Key.Escape), new KeyDown(Key.Escape)));
        World.Spawn(Button("sunken").OnLayer(-1));
        Assert.Equal("", _stage.Send(Tap(Middle)));
    }

    [Fact]
    public void A_button_acts_once_and_only_on_a_touch_that_ends_on_it()
    {
        var button = World.Spawn(Button("click"));

        Assert.Equal("", _stage.Send(Stroke(Middle, Vector2.One)));
        // Two fingers are on the button at once, yet it acts a single time.
        Assert.Equal("click", _stage.Send([new FingerDown(1, Middle), .. Tap(Middle), new FingerUp(1, Middle)]));
        button.Interactable = false;
        // A disabled button still keeps the touch from the board, or Began0 would be noted.
        Assert.Equal("", _stage.Send(Tap(Middle)));
    }

    [Fact]
    public void Going_away_lets_go_of_fingers_and_keys()
    {
        World.Spawn(Button("click"));
        // Finger 0 holds the button and finger 1 the board, so the loss of focus must drop a
        // pending click as well as cancel a touch.
        _stage.Send(new FingerDown(0, Middle), new FingerDown(1, Vector2.One), new KeyDown(Key.Left));

        World.SetFocus(false);
        World.SetFocus(true);

        Assert.Equal("Cancelled1", _stage.Send(new FingerUp(0, Middle)));
        Assert.False(World.Input.IsHeld(Key.Left));
    }

    [Fact]
    public void A_finger_lifted_while_the_game_stands_still_is_cancelled_afterwards()
    {
        _stage.Send(new FingerDown(0, Middle));
        var hold = World.Spawn(new WorldHold());
        Assert.Equal("", _stage.Send(new FingerUp(0, Middle)));

        hold.Object.Hide();

        Assert.Equal("Cancelled0", _stage.Tick(2));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_clips_its_rows()
    {
        var rows = new Column(100).Holding(Enumerable.Range(0, 10).Select(i => Button($"row{i}")));
        var list = World.Spawn(new ScrollView(new(200, 300), rows).Holding(rows));
        _stage.Tick();
        // Ten rows of 100 in a view 300 high: the middle lies on row1. A point 200 lower would be
        // on row3, but is 50 past the view's edge, so the board gets the tap.
        Assert.Equal("row1 Began0 Ended0", _stage.Send([.. Tap(Middle), .. Tap(Middle + new Vector2(0, 200))]));

        _stage.Send(new FingerDown(0, Middle), new FingerMove(0, Middle - new Vector2(0, 100)));
        _stage.Tick(30);
        Assert.Equal("row2", _stage.Send([new FingerUp(0, Middle - new Vector2(0, 100)), .. Tap(Middle)]));

        // From offset 100, two notches add 240. The ends are 0 and 700, the 1000 of the rows less
        // the 300 in view.
        foreach (var (notches, offset) in new[] { (-2, 340), (-50, 700), (50, 0) })
        {
            _stage.Send(new Wheel(Middle, notches));
            _stage.Tick(120);
            Assert.Equal(offset, list.Offset, 1f);
        }
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_and_never_splits_a_character()
    {
        var field = World.Spawn(new TextField(new(60), new Text(new(20), new(60))) { MaxLength = 6, EditEnded = _stage.Note });
        // The line break is dropped. The first car takes two UTF-16 units, making five with a, b
        // and c, so the second would need seven of six and is left out whole.
        _stage.Send([new Typed("lost"), .. Tap(Middle), new Typed("a\nb🚗c🚗")]);
        Assert.Equal("ab🚗c", field.Value);

        _stage.Send(new KeyDown(Key.Backspace), new KeyDown(Key.Backspace), new KeyDown(Key.Space));
        Assert.False(World.Input.WasPressed(Key.Space));
        Assert.Equal("ab", _stage.Send(new KeyDown(Key.Enter), new Typed("lost")));
        Assert.Equal("ab", field.Value);
    }

    private static InputEvent[] Tap(Vector2 point) => [new FingerDown(0, point), new FingerUp(0, point)];

    private static InputEvent[] Stroke(Vector2 from, Vector2 to) =>
        [new FingerDown(0, from), new FingerMove(0, to), new FingerUp(0, to)];

    private Button Button(string name) => new Button(new(100)) { Clicked = _stage.Noting(name) }.Named(name);
}
