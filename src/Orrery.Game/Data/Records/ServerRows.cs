namespace Orrery.Game.Data;

/// <summary>A player's row in the server's rank data. The lettered columns are spare, except <see cref="s1"/>.</summary>
public sealed class DataRank
{
    public int user_id;
    public int destroyed_solars;
    public int destroy_planet;
    public int meteor_planet_hit_count;
    public int i1, i2, i3, i4, i5, i6, i7, i8, i9;
    public float f1, f2, f3, f4, f5, f6, f7, f8, f9;

    /// <summary>The player's metadata map, as JSON.</summary>
    public string? s1;

    public string? s2, s3, s4, s5, s6, s7, s8, s9;
}

/// <summary>A letter from the server, with its gift.</summary>
public sealed class DataMail
{
    public string id = "";
    public string title = "";
    public string content = "";
    public string sprite = "";
    public string number = "";
    public string targetid = "";
}

/// <summary>An attack that the player suffered: who made it, and how much material they took.</summary>
public sealed class AttackedInfoData
{
    public int id;
    public string name = "";
    public int mat;
}

/// <summary>A place in the daily rank chart. The server sends every column as text.</summary>
public sealed class EventUserData
{
    public string daycode = "";
    public string chartid = "";
    public string level = "";
    public string userid = "";
    public string name = "";
    public string rankpoint = "";

    /// <summary>The player's avatar.</summary>
    public string rank_chart_id = "";
}
