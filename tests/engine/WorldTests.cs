/*
 * Pins down the order in which a world runs its steps and how objects, scenes, events and random
 * numbers behave around a tick. Stage collects notes from its actors, and its Tick and Read return
 * what was noted since the last look as one string. An expected string therefore fixes both which
 * steps ran and their order. Actors report lifecycle steps through Stepping, while updates and
 * late updates have callbacks of their own.
 */
using static Engine.Compose;

namespace Trovix.Tests;

public sealed class WorldTests
{
    private readonly Stage _stage = new();

    private World World => _stage.World;

    [Fact]
    public void A_tick_runs_its_steps_in_order()
    {
        // The routine notes nothing before its first yield, so "routine" shows it resumed within
        // the tick, and "end" that it resumed once more after the late updates.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextTick;
            _stage.Note("routine");
            yield return Wait.EndOfFrame;
            _stage.Note("end");
        }

        // The sweep carries this box from x = -200 into the actor's trigger, which is what
        // produces "enter".
        var mover = World.Spawn(new BoxCollider2D(new(10)).At(-200, 0));
        var actor = _stage.Spawn(() =>
        {
            _stage.Note(World.Input.WasPressed(Key.Space) ? "update" : "update-before-input");
            mover.SweepTo(Vector3.Zero);
        }).With(new BoxCollider2D(new(50)) { IsTrigger = true });
        (actor.Stepping, actor.LateUpdating) = (_stage.Note, _stage.Noting("late"));
        actor.After(0, _stage.Noting("call"));
        actor.StartRoutine(Steps());
        // The load is requested before the tick but takes effect at its end, which is why "hidden
        // save destroy" close the list.
        World.Scenes.Load("Second");
        World.Input.Push(new InputEvent.KeyDown(Key.Space));

        Assert.Equal("start update call routine enter late end hidden save destroy", _stage.Tick());
        Assert.Equal("Second", World.Scenes.Current.Name);
    }

    /// <summary>
    /// Creation waits for the first showing, and start for the first tick that finds the actor
    /// shown. Hiding it again before that tick gives "create shown hidden" without a start. Later
    /// switching it off and on repeats only "hidden shown".
    /// </summary>
    [Fact]
    public void A_component_is_created_when_first_active_and_started_once()
    {
        var actor = new Stage.Actor { Stepping = _stage.Note, Updating = _stage.Noting("update") };
        var parent = World.Spawn(Group("Parent", actor).Hidden());
        Assert.Equal("", _stage.Tick());

        parent.Show();
        parent.Hide();
        Assert.Equal("create shown hidden", _stage.Tick());
        parent.Show();
        Assert.Equal("shown start update", _stage.Tick());
        actor.Enabled = false;
        actor.Enabled = true;
        Assert.Equal("hidden shown update", _stage.Tick());
        parent.Destroy();
        // Hiding happens inside Destroy itself, while the destroy step waits for the next tick.
        Assert.Equal("hidden", _stage.Read());
        Assert.Equal("destroy", _stage.Tick());
        Assert.Null(World.Find<Stage.Actor>());
    }

    [Fact]
    public void An_object_that_destroys_itself_when_hidden_is_destroyed_once()
    {
        var actor = _stage.Spawn();
        // The handler calls Destroy again from within the hidden step that the first Destroy set
        // off, and again from the destroy step. Neither call may repeat a step.
        actor.Stepping = step =>
        {
            _stage.Note(step);
            actor.Object.Destroy();
        };

        actor.Object.Destroy();

        Assert.Equal("hidden destroy", _stage.Tick());
    }

    [Fact]
    public void Hidden_steps_run_while_the_scenes_managers_still_live()
    {
        var manager = World.Spawn(new Column(1));
        // Each step looks the manager up afresh, so one that ran after the manager had gone would
        // be noted as "orphaned".
        _stage.Spawn().Stepping = step => _stage.Note(World.Find<Column>() == manager ? step : "orphaned");

        World.Quit();

        Assert.Equal("quit hidden save destroy", _stage.Read());
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_others_still_run()
    {
        _stage.Spawn(() => throw new InvalidOperationException());
        _stage.Spawn(_stage.Noting("update"));

        Assert.Equal("error update error update", _stage.Tick(2));
    }

    /// <summary>
    /// Under the hold the clock stays at 0 and both the delayed call and the scene load wait.
    /// Hiding the card lifts the hold, and a single tick then runs everything that was put off.
    /// </summary>
    [Fact]
    public void A_hold_stops_all_but_its_own_updates_and_puts_off_a_scene_load()
    {
        _stage.Spawn(_stage.Noting("game")).After(0, _stage.Noting("call"));
        var card = _stage.Spawn(_stage.Noting("card")).With(new WorldHold());
        World.Scenes.Load("Second");

        Assert.Equal("card card", _stage.Tick(2));
        Assert.Equal((0d, "First"), (World.Clock.Elapsed, World.Scenes.Current.Name));
        card.Object.Hide();
        Assert.Equal("game call", _stage.Tick());
        Assert.Equal("Second", World.Scenes.Current.Name);
    }

    [Fact]
    public void A_broadcast_reaches_every_listener_and_one_that_nobody_hears_is_an_error()
    {
        Action<string> once = null!;
        // This listener removes itself while the broadcast is still going through the listeners,
        // and then throws. The next listener must still get "first", and "second" must raise no
        // further error.
        once = _ =>
        {
            World.Events.Forget("Hello", once);
            throw new InvalidOperationException();
        };
        World.Events.Listen("Hello", once);
        World.Events.Listen<string>("Hello", _stage.Note);

        World.Events.Broadcast("Hello", "first");
        World.Events.Broadcast("Hello", "second");
        Assert.Equal("error first second", _stage.Read());
        // Both listeners were registered for strings, so an int finds nobody and is logged as an
        // error.
        World.Events.Broadcast("Hello", 3);
        Assert.Equal("error", _stage.Read());

        World.Scenes.Load("Second");
        _stage.Tick();
        // The scene change has dropped the remaining listener, so this broadcast goes unheard as
        // well.
        World.Events.Broadcast("Hello", "third");
        Assert.Equal("error", _stage.Read());
    }

    [Fact]
    public void Two_worlds_share_nothing_and_sparks_change_no_outcome()
    {
        // The update finds its world through World.Current, so ticking the other world in between
        // would show up as a wrong count: 2 + 1 ticks here must give 3, and 0 there.
        _stage.Spawn(() => World.Current.Store.SetInt("ticks", World.Current.Store.GetInt("ticks") + 1));
        World.Shared<List<int>>().Add(1);
        // Drawing from the cosmetic dice must not advance World.Dice, or the two worlds' first
        // values would differ at the end.
        World.CosmeticDice.Value();
        var other = new Stage();

        _stage.Tick(2);
        other.Tick();
        _stage.Tick();

        Assert.Equal((3, 0), (World.Store.GetInt("ticks"), other.World.Store.GetInt("ticks")));
        Assert.Null(other.World.Find<Stage.Actor>());
        Assert.Empty(other.World.Shared<List<int>>());
        Assert.Equal(World.Dice.Value(), other.World.Dice.Value());
    }
}
