namespace Orrery.Engine.UI;

/// <summary>Children from left to right.</summary>
public class Row(params ReadOnlySpan<SceneObject?> parts) : Flow(Axis.Horizontal, parts);
