namespace Orrery.Game.Modes;

/// <summary>A piece of a reward, which bursts out of a meteor and is drawn up to the tally.</summary>
public sealed class ExplodeMeteorEffect : Component
{
    /// <summary>Added to the velocity each frame. It is gentle enough for the burst to be seen.</summary>
    const float FLYING_FORCE = -4;
    const float Reach = 4;

    // Pieces of unlike weight spread out, where equal ones would lie on a circle.
    readonly Body rb2d = new() { Mass = Dice.Decor.Range(0.05f, 0.2f), Drag = 2 };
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
