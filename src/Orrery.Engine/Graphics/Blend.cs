namespace Orrery.Engine.Graphics;

/// <summary>How something that is drawn mixes with what is behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds its light to what is behind.</summary>
    Additive,
}
