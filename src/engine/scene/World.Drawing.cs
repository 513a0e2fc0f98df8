namespace Engine;

public sealed partial class World
{
    private readonly Painter _painter = new();

    /// <summary>Fills the list with the current frame. Drawing changes nothing, so a host may skip it.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        _painter.Paint(Root, Display, list, Find<Camera>() is { IsRunning: true } camera ? camera : null);
    }
}
