namespace Trovix.Arcade;

/// <summary>Shows how to steer, then hands over to the <see cref="UpSwipeSript"/> on its object.</summary>
public sealed class RightSwipeScript() : SheetAnimation(new(1280, 800))
{
    private const int LastFrame = 8;

    public override void Update()
    {
        base.Update();
        if (index == LastFrame)
            (Enabled, Object.Get<UpSwipeSript>().Enabled) = (false, true);
    }
}

/// <summary>Shows how to jump, over and over.</summary>
public sealed class UpSwipeSript() : SheetAnimation(new(1280, 800));
