using System.Globalization;

namespace Orrery.Game.Gameplay;

/// <summary>A label that shows what was just collected and flies to the currency display.</summary>
public sealed class CollectMaterialFx : Component
{
    const float FlightSeconds = 3;
    const float RiseHeight = 40;

    static readonly Template Prefab = new(Build);

    readonly Label TxtAmount = new("", Theme.Floating with { Size = 32 });
    readonly Image imgBlackHole = Picture(null, 44);

    static int Multiplier => DataGameSave.dataLocal.itemX2.multiplyNumber;

    /// <summary>A label from the pool, over a point of the world.</summary>
    public static CollectMaterialFx At(Vector2 world) => OnCanvas(Camera.Main?.WorldToCanvas(world) ?? world);

    /// <summary>A label from the pool, at a point of the canvas such as a control's position.</summary>
    public static CollectMaterialFx OnCanvas(Vector2 point, Node? canvas = null) =>
        Pool.Spawn(Prefab, point, canvas ?? Popups.CanvasFX).Get<CollectMaterialFx>()!;

    /// <param name="Amount">The amount before the booster doubles it.</param>
    public void SetFx(float Amount, TypePlanet Type)
    {
        Show(TagOf(Type) is { } tag ? Caption(Amount * Multiplier, tag) : TxtAmount.Text);
        FlyTo(MoneyManager.InstanceOrNull?.DesMoney);
    }

    /// <summary>Shows material that a planet or the sun has gathered, which already holds the booster.</summary>
    public void SetFxGathered(long amount) => SetFx((float)amount / Multiplier, TypePlanet.Default);

    /// <summary>Shows only the icon of a material.</summary>
    public void SetFxMeteor(string type)
    {
        Show(type switch
        {
            "antimater" => TextConstants.M_Antimatter,
            "gravity" => TextConstants.M_Gravity,
            "ice" => TextConstants.M_Ice,
            "fire" => TextConstants.M_Fire,
            "air" => TextConstants.M_Air,
            _ => TextConstants.M_Mater,
        });
        FlyTo(MoneyManager.InstanceOrNull?.DesMoney);
    }

    public void SetFxBlackHole(Sprite img, int amount)
    {
        Show(amount.ToString(CultureInfo.InvariantCulture), img);
        FlyTo(MoneyManager.InstanceOrNull?.DesMoney);
    }

    public void SetFxDiamond(int amount)
    {
        Show(Caption(amount, TextConstants.M_Money));
        FlyTo(MoneyManager.InstanceOrNull?.DesDiamond);
    }

    /// <summary>Grants material, and shows it rising from where the label is.</summary>
    public void SetData(float Amount)
    {
        DataGameSave.dataLocal.M_Material += (long)(Amount * Multiplier);
        Show(Caption(Amount * Multiplier, TextConstants.M_Mater));
        Node.MoveLocalYTo(Node.LocalPosition.Y + RiseHeight, 1).Then(() => Pool.Despawn(Node));
    }

    static string Caption(float amount, string tag) => string.Create(CultureInfo.InvariantCulture, $"{amount:G7} {tag}");

    static string? TagOf(TypePlanet type) => type switch
    {
        TypePlanet.Antimatter => TextConstants.M_Antimatter,
        TypePlanet.Gravity => TextConstants.M_Gravity,
        TypePlanet.Ice => TextConstants.M_Ice,
        TypePlanet.Fire => TextConstants.M_Fire,
        TypePlanet.Air => TextConstants.M_Air,
        TypePlanet.Default => TextConstants.M_Mater,
        _ => null,
    };

    static Node Build()
    {
        var fx = new CollectMaterialFx();
        return Row(fx, fx.TxtAmount, fx.imgBlackHole).Gap(6).Floating(Anchor.Center).Named("Pick-up");
    }

    void Show(string text, Sprite? stone = null)
    {
        Node.CancelTweens();
        Node.Scaled(1);
        TxtAmount.Text = text;
        imgBlackHole.Sprite = stone;
        imgBlackHole.Active = stone is not null;
    }

    void FlyTo(Node? target)
    {
        // The corner is as far as the label can go without being cut off, and its goal in a scene without a currency display.
        var corner = (Viewport.Size - ((Element)Node).Measure(Viewport.Size)) * new Vector2(-0.5f, 0.5f);
        var goal = target?.Position ?? corner;
        Node.MoveLocalTo(goal with { X = Math.Max(goal.X, corner.X) }, FlightSeconds)
            .Eased(Ease.InCubic).Then(() => Pool.Despawn(Node));
    }
}
