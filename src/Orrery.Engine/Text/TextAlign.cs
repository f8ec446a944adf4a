namespace Orrery.Engine.Text;

/// <summary>The side that lines of text keep to.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
