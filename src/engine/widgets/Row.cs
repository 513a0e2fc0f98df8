namespace Engine;

/// <summary>Keeps its shown children side by side, centred on its origin.</summary>
/// <param name="pitch">Pixels from one child's centre to the next.</param>
public sealed class Row(float pitch) : Component, ILateUpdate
{
    public void LateUpdate()
    {
        var (children, shown) = (Object.Children, 0);
        for (var i = 0; i < children.Count; i++)
            shown += children[i].IsShown ? 1 : 0;
        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (children[i].IsShown)
                children[i].At((place++ - (shown - 1) / 2f) * pitch, 0);
        }
    }
}
