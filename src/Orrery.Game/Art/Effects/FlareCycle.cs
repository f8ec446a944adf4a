namespace Orrery.Game.Art;

/// <summary>What a <see cref="Flare"/> does when its time is up.</summary>
public enum FlareCycle
{
    Once,
    Again,
    ThereAndBack,
}
