namespace Orrery.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public class Column(params ReadOnlySpan<SceneObject?> parts) : Flow(Axis.Vertical, parts);
