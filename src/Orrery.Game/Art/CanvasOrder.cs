namespace Orrery.Game.Art;

/// <summary>The canvases from back to front. The world is drawn between the sky and the head-up display.</summary>
public static class CanvasOrder
{
    public const int Sky = -100;
    public const int Hud = 0;
    public const int Currency = 50;
    public const int Popup = 100;
    public const int Popup2 = 110;
    public const int Popup3 = 120;
    public const int Effects = 200;
    public const int Tutorial = 300;
    public const int Toast = 400;

    /// <summary>What stands in for something outside the game, such as a video or the store.</summary>
    public const int Outside = 500;

    public const int Developer = 1000;
}
