namespace Orrery.Game.Data;

/// <summary>A full save on the wire: both profiles as JSON, and copies of what the server indexes. The copies win.</summary>
public sealed class UniverseModel
{
    public string? jsonlocal;
    public string? jsonserver;
    public int userid;
    public int diamond;
    public int destroysolarbyonehit;
    public int destroyedsolars;
    public int randommissionreward;
    public int meteorplanethitcount;
    public int meteorspecialplanethitcount;
    public int meteormulticolorhitcount;
    public int m_airstone;
    public int m_firestone;
    public int m_icestone;
    public int m_gravitystone;
    public int m_antimatterstone;
    public int m_colorfulstone;
    public int m_material;
    public int m_air;
    public int m_fire;
    public int m_ice;
    public int m_gravity;
    public int m_antimatter;
    public int level = 1;
    public float materialcollect;
    public string listenemy = "";
    public string name = "";
    public string? token = "";
    public string? facebookid = "";
    public string? googleid = "";
    public string status = "";

    /// <summary>From the server: how many saves of the account it had stored up to this one.</summary>
    public int revision;

    /// <summary>The mark that the game that uploaded it gave it; the server keeps it beside the save.</summary>
    public string? origin = "";
}
