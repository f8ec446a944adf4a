namespace Orrery.Game.Art;

/// <summary>The layers of the world, from back to front. Things of one image share a layer, and so a draw call.</summary>
public static class DrawOrder
{
    public const int Backdrop = 0;
    public const int Orbit = 10;
    public const int Zone = 20;
    public const int Corona = 30;
    public const int Sun = 40;
    public const int Trail = 50;
    public const int BehindPlanet = 60;
    public const int Planet = 70;
    public const int Meteor = 80;
    public const int Smoke = 90;
    public const int Effect = 100;
    public const int Aim = 110;
    public const int Bar = 120;
    public const int Label = 130;
}
