namespace Orrery.Game.Art;

/// <summary>Keeps its node on the top edge of a body of radius 1, however that is turned and scaled.</summary>
public sealed class Overhead(Node body) : Component
{
    protected override void OnLateUpdate() => Node.Position = body.Position + new Vector2(0, body.WorldScale);
}
