namespace Orrery.Engine.Graphics;

public enum Blend
{
    Normal,

    /// <summary>Adds its light to what is behind.</summary>
    Additive,
}
