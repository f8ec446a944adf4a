/*
 * Fades a label according to whether it overlaps a visible one that was enabled earlier, with the
 * order held in a list that all instances of a run share.
 */
namespace Orrery.Game.Art;

/// <summary>Fades a label in space while it would lie over one that came before it, so that a crowd stays legible.</summary>
public sealed class GiveWay(TextRenderer label) : Component
{
    const float FadesPerSecond = 5;

    bool isClear;

    static List<GiveWay> All => PerRun.Object(() => new List<GiveWay>());

    TextRenderer Label => label;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var all = All;
        isClear = label.Enabled && label.Text != "";
        // The loop ends at this component's own entry, which OnEnable added, so later labels never
        // count, and an earlier one that is itself giving way blocks nothing.
        for (var i = 0; isClear && all[i] != this; i++)
            isClear = !all[i].isClear || !Touches(all[i].Label, camera);

        // A full fade takes a fifth of a second.
        var change = FadesPerSecond * (float)Clock.Step;
        label.Color = label.Color.WithAlpha(Math.Clamp(label.Color.A + (isClear ? change : -change), 0, 1));
    }

    bool Touches(TextRenderer other, Camera camera)
    {
        var apart = camera.WorldToCanvas(other.Node.Position) + other.Offset - camera.WorldToCanvas(Node.Position) - label.Offset;
        return Vector2.LessThanAll(Vector2.Abs(apart), (label.Size + other.Size) / 2);
    }
}
