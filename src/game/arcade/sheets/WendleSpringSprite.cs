namespace Trovix.Arcade;

/// <summary>A flip-book on a model: it slides the texture of its object's material from frame to frame.</summary>
public sealed class WendleSpringSprite : Component, IUpdate
{
    public int colCount = 7;
    public int rowCount = 1;

    /// <summary>The first row that is used.</summary>
    public int rowNumber;

    /// <summary>The first column that is used.</summary>
    public int colNumber;
    public int totalCells = 7;
    public int fps = 14;

    public void Update() => SetSpriteAnimation(colCount, rowCount, rowNumber, colNumber, totalCells, fps);

    public void SetSpriteAnimation(int colCount, int rowCount, int rowNumber, int colNumber, int totalCells, int fps)
    {
        var size = new Vector2(1f / colCount, 1f / rowCount);
        var (row, column) = Math.DivRem((int)(Clock.Elapsed * fps % totalCells), colCount);
        var material = Object.Get<MeshView>().Material;
        material.TextureOffset = new(size.X * (colNumber + column), 1 - size.Y * (rowNumber + row + 1));
        material.TextureScale = size;
    }
}
