namespace Trovix.Core;

/// <summary>Sizes the camera so that the whole canvas shows: a window narrower than the canvas sees more height.</summary>
public sealed class ScaleToScreen : Component
{
    protected override void OnStart()
    {
        Fit();
        World.Display.Resized += Fit;
    }

    protected override void OnDestroy() => World.Display.Resized -= Fit;

    private void Fit()
    {
        var (window, canvas) = (World.Display.Window, World.Display.Canvas);
        var narrowness = canvas.X / canvas.Y / (window.X / window.Y);
        World.Display.OrthographicSize = MathF.Max(1, narrowness) * canvas.Y / 2 / Pixels.PerUnit;
    }
}
