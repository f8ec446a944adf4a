namespace Orrery.Game.Gameplay;

/// <summary>What a collider's node is to whatever touches it. The player's planets have no tag.</summary>
public static class Tags
{
    /// <summary>An opponent's planet, whose own collider is the field in which shots home in on it.</summary>
    public const string Enemy = "Enemy";

    /// <summary>The solid body of an opponent's planet.</summary>
    public const string Planet = "Planet";

    public const string Sun = "Sun";
    public const string Meteor = "Meteor";
    public const string BombZone = "BombZone";
    public const string FireZone = "AttackEffect_FireZone";
}
