namespace Orrery.Game.Art;

/// <summary>The words that screens are written in.</summary>
public static partial class Widgets;
