/*
 * Tests the immediate-mode Gui and TweenRect by ticking a Stage. Show spawns a Panel whose OnGui
 * hands each pass to the test's lambda, and Labels draws the world into a fresh DrawList to see
 * which texts reach the screen. State that must outlive a pass, such as the entered name, lives in
 * variables the lambda captures.
 */
namespace Trovix.Tests;

public sealed class GuiTests
{
    private static readonly TextStyle Style = new(20);

    private readonly Stage _stage = new();

    [Fact]
    public void Only_the_first_pass_carries_time_and_only_the_last_is_shown()
    {
        var (passes, seconds) = (0, 0f);
        var panel = Show(gui =>
        {
            seconds += _stage.World.Clock.DeltaTime;
            gui.Label(Rect.At(0, 0, 100, 20), $"pass {++passes}", Style);
        });
        _stage.Tick(60);
        // Sixty ticks make 180 passes, three a tick. Were DeltaTime the same in all three, the sum
        // would be 3 instead of 1.
        Assert.Equal(1, seconds, 0.001f);
        Assert.Equal(["pass 180"], Labels());

        panel.Enabled = false;
        _stage.Tick();
        Assert.Empty(Labels());
    }

    [Theory]
    [InlineData(true, 250, "released pressed")]
    [InlineData(false, 250, "released")]
    [InlineData(true, 350, "released")]
    public void A_button_answers_once_where_its_group_shows_it(bool enabled, float x, string expected)
    {
        // With time stopped, the button must still answer.
        _stage.World.Clock.Scale = 0;
        Show(gui =>
        {
            (gui.Screen, gui.Enabled) = (new(360, 640), enabled);
            if (gui.PointerReleased)
                _stage.Note("released");
            gui.BeginGroup(Rect.At(100, 100, 50, 50));
            if (gui.Button("Back", Rect.At(0, 0, 100, 50), null))
                _stage.Note("pressed");
            gui.EndGroup();
        });
        _stage.Tick();
        // The canvas is 720 by 1280 and the gui's screen half that, so x 250 becomes 125, inside
        // the group's 100 to 150. An x of 350 becomes 175, which the button covers but the group
        // clips away.
        var point = new Vector2(x, 250);
        Assert.Equal(expected, _stage.Send(new InputEvent.FingerDown(0, point), new InputEvent.FingerUp(0, point)));
        Assert.Equal("", _stage.Tick(2));
    }

    [Fact]
    public void A_text_entry_takes_the_keyboard_also_after_a_scene_switch()
    {
        var name = "";
        // The name survives the scene switch, so the second round types onto "Pim" and is cut to
        // five characters.
        foreach (var expected in new[] { "Pim", "PimPi" })
        {
            Show(gui => name = gui.TextEntry("Name", Rect.At(0, 0, 200, 40), name, 5, Style));
            _stage.Tick();
            _stage.Send(new InputEvent.Typed("Pim"));
            Assert.Equal(expected, name);
            Assert.Equal([expected], Labels());
            _stage.World.Scenes.Load("Second");
            _stage.Tick();
            Assert.Empty(Labels());
        }
    }

    [Theory]
    [InlineData(Ease.OutExpo, false)]
    [InlineData(Ease.OutElastic, true)]
    public void A_tween_waits_slides_and_arrives_once(Ease ease, bool overshoots)
    {
        var rect = new TweenRect(0, -200, 50, 50);
        rect.MoveTo(new(0, 100), 1, ease, delay: 0.1f, _stage.Noting("arrived"));
        // The delay is 6 ticks and the slide 60. Tick 5 is still waiting, tick 15 is early in the
        // slide, where only the elastic ease has passed 100, and tick 65 is one short of arrival.
        _stage.Tick(5);
        Assert.Equal(-200, rect.Position.Y);
        _stage.Tick(10);
        Assert.Equal(overshoots, rect.Position.Y > 100);
        Assert.Equal("", _stage.Tick(50));
        Assert.Equal("arrived", _stage.Tick(30));
        Assert.Equal(new(0, 100), rect.Position);
    }

    private Panel Show(Action<Gui> draw) => _stage.World.Spawn(new Panel(draw));

    private IEnumerable<string> Labels()
    {
        var list = new DrawList();
        _stage.World.Draw(list);
        return list.Texts.Select(run => run.Value);
    }

    private sealed class Panel(Action<Gui> draw) : Component, IGui
    {
        public void OnGui(Gui gui) => draw(gui);
    }
}
