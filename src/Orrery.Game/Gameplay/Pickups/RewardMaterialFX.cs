using System.Globalization;

namespace Orrery.Game.Gameplay;

/// <summary>A reward that appears where a planet was destroyed, hops, and flies into the player's system.</summary>
public sealed class RewardMaterialFX : Component
{
    const float Speed = 70;
    const float HopHeight = 6;
    const float ArrivalDistance = 0.5f;
    const float Stagger = 0.1f;

    static readonly Template Prefab = new(() => new Node("Reward", new RewardMaterialFX()));
    static readonly string[] IconNames = ["antimatter", "gravity", "ice", "fire", "air", "material"];

    readonly TextRenderer valueTxt = new(Theme.Floating with { Size = 28 }) { Order = DrawOrder.Label };
    bool isMoving;
    float elapsedTime;

    static List<RewardMaterialFX> fxs => PerRun.Object(() => new List<RewardMaterialFX>());

    public static Template CreateReward() => Prefab;

    public static void AddPool(RewardMaterialFX fx)
    {
        fxs.RemoveAll(other => other.IsDestroyed);
        if (!fxs.Contains(fx))
            fxs.Add(fx);
    }

    public static void RemovePool(RewardMaterialFX fx) => fxs.Remove(fx);

    public static void ClearPool() => fxs.Clear();

    /// <summary>Sends all registered rewards off, one shortly after the other.</summary>
    public static void GetAllReward()
    {
        foreach (var (i, fx) in fxs.Index())
        {
            fx.elapsedTime = -Stagger * i;
            fx.RewardMove();
        }
    }

    /// <param name="index">The element's number; anything higher is plain material.</param>
    public void Init(int index, int value, Vector2 position)
    {
        var icon = Utilities.GetLastIfOverRange(IconNames, index);
        valueTxt.Text = string.Create(CultureInfo.InvariantCulture, $"{value} <sprite={icon}>");

        // A planet's two rewards start side by side, and their labels must stay apart however far the camera is.
        valueTxt.Offset = new(0, index < Kinds.Elements.Count ? -18 : 18);
        Node.Position = position;
        Node.TweenValue(0, 1, 1, t => Node.Position = position + new Vector2(0, HopHeight * 4 * t * (1 - t))).Then(RewardMove);
    }

    public void RewardMove()
    {
        Node.CancelTweens();
        isMoving = true;
    }

    public void OnDestination() => Pool.Despawn(Node);

    protected override void OnCreate() => Node.Add(valueTxt);

    protected override void OnEnable()
    {
        isMoving = false;
        elapsedTime = 0;
    }

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;

        if (elapsedTime < 0)
        {
            elapsedTime += Clock.DeltaTime;
            return;
        }

        // The last step is cut short: a full one could carry it past the system and away for good.
        var way = SpaceManager.Instance.Node.Position - Node.Position;
        var step = Math.Min(Speed * Clock.DeltaTime, way.Length());
        Node.Position += way.Normalized() * step;
        if (way.Length() - step <= ArrivalDistance)
            OnDestination();
    }
}
