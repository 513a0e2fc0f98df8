namespace Trovix.Arcade;

/// <summary>A flip-book on the GUI. Its frames lie in a grid on one sheet, left to right and then top to bottom.</summary>
/// <param name="screen">The virtual screen that <see cref="DisplayCordSprite"/> is measured on.</param>
public abstract class SheetAnimation(Vector2 screen) : Component, IUpdate, IGui
{
    private const float ClockStep = 0.01f;

    public Sprite spriteTexture = null!;

    /// <summary>Where a frame is shown.</summary>
    public Rect DisplayCordSprite = Rect.At(0, 0, 100, 100);
    public int rowCount = 1;
    public int colCount = 1;

    /// <summary>The frames to one unit of the clock, which takes a hundred ticks.</summary>
    public float framePerSeconds = 1.2f;
    public bool PlayAnimation = true;

    /// <summary>The clock.</summary>
    private float waitTime;

    /// <summary>The frame that is shown.</summary>
    public int index { get; private set; }

    public void resetValue() => (waitTime, index) = (0, 0);

    public void LoadingSpritePlay() => index = (int)(waitTime * framePerSeconds) % (rowCount * colCount);

    public virtual void Update()
    {
        if (!PlayAnimation)
            return;
        waitTime += ClockStep;
        LoadingSpritePlay();
    }

    public void OnGui(Gui gui)
    {
        var size = DisplayCordSprite.Size;
        var offset = -size * new Vector2(index % colCount, index / colCount);
        gui.Screen = screen;
        gui.BeginGroup(DisplayCordSprite);
        gui.Picture(new(offset, offset + size * new Vector2(colCount, rowCount)), spriteTexture);
        gui.EndGroup();
    }
}
