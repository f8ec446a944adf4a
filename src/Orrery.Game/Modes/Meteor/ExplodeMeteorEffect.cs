namespace Orrery.Game.Modes;

/// <summary>A piece of a reward, which bursts out of a meteor and is drawn up to the tally.</summary>
public sealed class ExplodeMeteorEffect : Component
{
    /// <summary>Added to the velocity each frame, away from the destination, so that the piece is drawn to it.</summary>
    const float FLYING_FORCE = -100;
    const float Reach = 4;

    readonly Body rb2d = new();
    readonly TextRenderer label = new(Theme.Floating with { Size = 20 }) { Offset = new(0, -26), Order = DrawOrder.Label };
    Element des = null!;

    /// <param name="width">In canvas units.</param>
    public static Template Showing(Func<Sprite> picture, float width) => new(() =>
    {
        var piece = new ExplodeMeteorEffect();
        return new Node("Reward piece", piece, piece.rb2d, piece.label,
            new SpriteRenderer(picture(), 0) { MinimumCanvasWidth = width, Order = DrawOrder.Aim });
    });

    public void Launch(Vector2 push, string caption, Element destination)
    {
        des = destination;
        label.Text = caption;
        label.Enabled = caption != "";
        rb2d.AddForce(push);
    }

    protected override void OnUpdate()
    {
        var goal = Camera.Main!.CanvasToWorld(des.Position);
        if (Clock.DeltaTime > 0)
            rb2d.Velocity += (Node.Position - goal).Normalized() * FLYING_FORCE;
        if (Node.Position.Y > goal.Y - Reach)
            Node.Destroy();
    }
}
