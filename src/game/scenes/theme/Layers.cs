namespace Trovix.Scenes;

/// <summary>From back to front.</summary>
public static class Layers
{
    public const int Scenery = -10;
    public const int Hud = -5;

    /// <summary>Cars, boxes and whatever else is spawned into a scene, so a dragged car passes over the HUD.</summary>
    public const int Board = 0;
    public const int Effects = 10;
    public const int Screens = 20;
    public const int Tutorial = 30;

    /// <summary>Banners, toasts and reward bursts.</summary>
    public const int Messages = 40;

    /// <summary>What stands in for the outside world: adverts, the purchase sheet.</summary>
    public const int Outside = 50;
    public const int Notices = 60;
}
