namespace Engine;

/// <summary>A running component that takes part in the GUI passes of every tick, after the late updates.</summary>
public interface IGui
{
    void OnGui(Gui gui);
}

/// <summary>
/// The immediate-mode GUI: what is asked for in a tick's last pass is on the canvas until the next tick. Behind it stand
/// ordinary drawables and widgets, kept from tick to tick. Each component starts from fresh settings.
/// </summary>
public sealed partial class Gui
{
    /// <summary>Only the first pass carries frame time, presses and releases.</summary>
    public const int PassesPerTick = 3;

    private readonly World _world;
    private readonly StepList<IGui> _steps;
    private readonly Stack<(Vector2 Origin, Rect Clip)> _groups = [];
    private int _pass;

    internal Gui(World world) => (_world, _steps) = (world, new(RunStep));

    /// <summary>The size of the virtual screen that is stretched over the canvas; rectangles are in its units, y down.</summary>
    public Vector2 Screen { get; set; }

    /// <summary>Starts as the layer of the component's object. Within a layer the GUI lies over all else.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies what is drawn from here on.</summary>
    public Color Color { get; set; }

    /// <summary>False dims the buttons that follow, and they ignore presses.</summary>
    public bool Enabled { get; set; }

    /// <summary>A finger or the mouse button was lifted.</summary>
    public bool PointerReleased { get; private set; }

    internal List<TweenRect> Tweens { get; } = [];

    private bool IsDrawing => _pass == PassesPerTick - 1;

    private Vector2 Stretch => _world.Display.Canvas / Screen;

    /// <summary>Until <see cref="EndGroup"/>, rectangles count from this one's corner and are cut off at its edges.</summary>
    public void BeginGroup(Rect area)
    {
        var onCanvas = ToCanvas(area);
        _groups.Push((onCanvas.Min, onCanvas.Intersect(_groups.Peek().Clip)));
    }

    public void EndGroup() => _groups.Pop();

    internal void Enlist(Component component) => _steps.Add(component);

    internal void RunPasses()
    {
        AdvanceTweens();
        for (var i = 0; i < _world.Input.AllTouches.Count; i++)
            PointerReleased |= _world.Input.AllTouches[i].IsOver;
        var seconds = _world.Clock.DeltaTime;
        for (_pass = 0; _pass < PassesPerTick; _pass++)
        {
            _steps.Run(_world.Log, within: null);
            (_world.Clock.DeltaTime, PointerReleased) = (0, false);
        }

        _world.Clock.DeltaTime = seconds;
        ShowWhatWasDrawn();
    }

    private void RunStep(IGui step)
    {
        var canvas = _world.Display.Canvas;
        (Screen, Layer, Color, Enabled) = (canvas, Input.LayerOf(((Component)step).Object), Color.White, true);
        _groups.Clear();
        _groups.Push((default, new(default, canvas)));
        step.OnGui(this);
    }

    private void AdvanceTweens()
    {
        for (var i = Tweens.Count - 1; i >= 0; i--)
            _world.Log.Guard(Tweens[i], static tween => tween.Advance());
        Tweens.RemoveAll(static tween => !tween.IsMoving);
    }

    private Rect ToCanvas(Rect area) =>
        new(_groups.Peek().Origin + area.Min * Stretch, _groups.Peek().Origin + area.Max * Stretch);
}
