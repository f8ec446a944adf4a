namespace Orrery.Game.Data;

/// <summary>The bundle in which every reward is counted. <see cref="DataGameLocal.Grant"/> pays one out.</summary>
public sealed class DataReward
{
    public int material;
    public int air;
    public int antimater;
    public int fire;
    public int gravity;
    public int ice;
    public int diamond;

    /// <summary>Shown and summed in the meteor belt, but never paid.</summary>
    public int unknown;

    public int toy1;
    public int toy2;
    public int toy3;
    public int toy4;
    public int toy5;

    /// <summary>Whether the five element counts are stones for the black hole instead of materials.</summary>
    public bool isEffecStones;

    public DataReward() { }

    public DataReward(int material, int air, int antimater, int fire, int gravity, int ice, int diamond, int unknown)
    {
        this.material = material;
        this.air = air;
        this.antimater = antimater;
        this.fire = fire;
        this.gravity = gravity;
        this.ice = ice;
        this.diamond = diamond;
        this.unknown = unknown;
    }

    /// <summary>The count of one element, or of plain material.</summary>
    public ref int Count(TypeMaterial type)
    {
        switch (type)
        {
            case TypeMaterial.Antimatter: return ref antimater;
            case TypeMaterial.Gravity: return ref gravity;
            case TypeMaterial.Ice: return ref ice;
            case TypeMaterial.Fire: return ref fire;
            case TypeMaterial.Air: return ref air;
            default: return ref material;
        }
    }

    public bool IsEmpy() => (material | air | antimater | fire | gravity | ice | diamond | toy1 | toy2 | toy3 | toy4 | toy5) == 0;

    /// <summary>Adds every count of a reward to this one. A reward added to itself is doubled.</summary>
    public void Add(DataReward reward)
    {
        foreach (var type in Enum.GetValues<TypeMaterial>())
            Amounts.Add(ref Count(type), reward.Count(type));
        Amounts.Add(ref diamond, reward.diamond);
        Amounts.Add(ref unknown, reward.unknown);
        Amounts.Add(ref toy1, reward.toy1);
        Amounts.Add(ref toy2, reward.toy2);
        Amounts.Add(ref toy3, reward.toy3);
        Amounts.Add(ref toy4, reward.toy4);
        Amounts.Add(ref toy5, reward.toy5);
    }
}
