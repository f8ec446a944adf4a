namespace Orrery.Game.Data;

// The balances and stones by their kind, and the paying of rewards.
public sealed partial class DataGameLocal
{
    /// <summary>The balance of one element, or of plain material.</summary>
    public long this[TypeMaterial type]
    {
        get => Balance(type);
        set => Store(ref Balance(type), value, bar => bar.UpdateMoneyDisplay());
    }

    /// <summary>The balance of the material that a planet of this type is made of.</summary>
    public int GetNumberStone(TypePlanet type) => Balance(type.ToMaterial());

    /// <summary>The count of one element's stones, which the black hole takes.</summary>
    public ref int Stones(TypeMaterial element)
    {
        switch (element)
        {
            case TypeMaterial.Antimatter: return ref M_AntimatterStone;
            case TypeMaterial.Gravity: return ref M_GravityStone;
            case TypeMaterial.Ice: return ref M_IceStone;
            case TypeMaterial.Fire: return ref M_FireStone;
            case TypeMaterial.Air: return ref M_AirStone;
            default: throw new ArgumentOutOfRangeException(nameof(element), element, "Only elements have stones.");
        }
    }

    /// <summary>How many stones of all kinds there are to throw into the black hole.</summary>
    public long CountBlackHoleStones() =>
        (long)M_AntimatterStone + M_GravityStone + M_IceStone + M_FireStone + M_AirStone + M_ColorfulStone;

    /// <summary>Pays a reward in; its elements as stones if it says so. Saving is left to the caller.</summary>
    public void Grant(DataReward reward)
    {
        foreach (var element in Kinds.Elements.Where(element => reward.Count(element) != 0))
        {
            if (reward.isEffecStones)
                Amounts.Add(ref Stones(element), reward.Count(element));
            else
                this[element] += reward.Count(element);
        }

        Amounts.Add(ref M_ToyStone1, reward.toy1);
        Amounts.Add(ref M_ToyStone2, reward.toy2);
        Amounts.Add(ref M_ToyStone3, reward.toy3);
        Amounts.Add(ref M_ToyStone4, reward.toy4);
        Amounts.Add(ref M_ToyStone5, reward.toy5);
        M_Material += reward.material;
        Diamond += reward.diamond;
    }

    ref int Balance(TypeMaterial type)
    {
        switch (type)
        {
            case TypeMaterial.Antimatter: return ref m_Antimatter;
            case TypeMaterial.Gravity: return ref m_Gravity;
            case TypeMaterial.Ice: return ref m_Ice;
            case TypeMaterial.Fire: return ref m_Fire;
            case TypeMaterial.Air: return ref m_Air;
            default: return ref m_Material;
        }
    }
}
