/*
 * Carries a player's system between the game, the database and other players. Validate throws on
 * values out of range and changes nothing. ForStorage, ForOwner and ForOthers return altered
 * copies and leave the profile itself as it was: the first strips members, the second fills in the
 * token and the account's values, and the third builds on the first and limits what remains.
 * Players.Find applies ForOthers to the stored JSON of real accounts, while computer-made profiles
 * do not pass through it.
 */
using System.Text.Json.Serialization;
using Orrery.Server.Accounts;
using Orrery.Server.Protocol;

namespace Orrery.Server.Profiles;

/// <summary>A player's solar system, with the members and defaults that the game gives it.</summary>
sealed record Profile
{
    /// <summary>Well past the last sun, so that the game can grow without the server.</summary>
    public const int MaxLevel = 100;
    /// <summary>
    /// One more than ComputerSystems.MaxOrbits, so a player may hold 11 planets where a
    /// computer-made system stops at 10.
    /// </summary>
    const int MaxPlanets = 11;
    const int MaxTextLength = 256;

    [JsonPropertyName("userid")] public int UserId { get; init; }
    public string? Name { get; init; } = "";
    [JsonPropertyName("token")] public string? Token { get; init; }
    [JsonPropertyName("facebookid")] public string? FacebookId { get; init; }
    [JsonPropertyName("googleid")] public string? GoogleId { get; init; }
    [JsonPropertyName("isRemoveAds")] public bool IsRemoveAds { get; init; }
    [JsonPropertyName("isAttacked")] public bool IsAttacked { get; init; }
    [JsonPropertyName("isAttackedCode")] public string? AttackLog { get; init; }
    [JsonPropertyName("sunHp")] public float SunHp { get; init; } = 10;
    [JsonPropertyName("ListPlanet")] public IReadOnlyList<Planet> Planets { get; init; } = [];
    [JsonPropertyName("ListEnemy")] public IReadOnlyList<string>? AttackerNames { get; init; } = [];
    [JsonPropertyName("beAttacked")] public int TimesAttacked { get; init; }
    public bool IsCollect { get; init; } = true;
    public DateTime CollectTime { get; init; }
    public float MaterialCollect { get; init; }
    public float MaxTimeCollect { get; init; } = Bounds.CollectSeconds;
    [JsonPropertyName("damageDay")] public int DamageDay { get; init; }
    [JsonPropertyName("damageWeek")] public int DamageWeek { get; init; }
    [JsonPropertyName("damageMonth")] public int DamageMonth { get; init; }
    [JsonPropertyName("damageWorld")] public int DamageWorld { get; init; }
    /// <summary>
    /// The avatar travels under the key "rankChartId", and Validate uses that key in its refusal.
    /// </summary>
    [JsonPropertyName("rankChartId")] public int Avatar { get; init; }
    [JsonPropertyName("rankPoint")] public int RankPoints { get; init; }
    [JsonPropertyName("lastOnline")] public DateTime LastOnline { get; init; }
    /// <summary>
    /// A profile whose JSON lacks a level gets 1, the lowest that Validate accepts.
    /// </summary>
    [JsonPropertyName("level")] public int Level { get; init; } = 1;

    /// <summary>Refuses what no game would send. What is merely odd is kept for its owner, and tamed for others.</summary>
    public void Validate()
    {
        Refusal.UnlessBetween("level", Level, 1, MaxLevel);
        Refusal.UnlessBetween("rankChartId", Avatar, 0, int.MaxValue);
        Refusal.UnlessBetween("rankPoint", RankPoints, 0, int.MaxValue);
        // The pattern lets null pass, as well as lengths up to 256; 257 is refused.
        Refusal.Unless(Name is not { Length: > MaxTextLength }, "'Name' is too long");
        Refusal.Unless(GoogleId is not { Length: > MaxTextLength }, "'googleid' is too long");
        Refusal.Unless(Planets.Count <= MaxPlanets, "'ListPlanet' holds more planets than there are orbits");
        Bounds.RequireFinite(SunHp, MaterialCollect, MaxTimeCollect);
        foreach (var planet in Planets)
        {
            // JSON can put a null in the list whatever the element type says, so this check has to
            // come before the call on the planet.
            Refusal.Unless(planet is not null, "'ListPlanet' holds a null");
            planet.Validate();
        }
    }

    /// <summary>Without the secrets, and without the members that the server keeps elsewhere and no upload can set.</summary>
    public Profile ForStorage() =>
        this with { Token = null, FacebookId = null, AttackLog = null, AttackerNames = [], TimesAttacked = 0 };

    /// <summary>
    /// Takes the count of attacks from the account, because ForStorage sets it to 0 in what is
    /// stored. An account without a Facebook id yields an empty string instead of null.
    /// </summary>
    public Profile ForOwner(Account account, string token) =>
        this with { Token = token, FacebookId = account.FacebookId ?? "", TimesAttacked = account.TimesAttacked };

    /// <summary>
    /// ForStorage keeps GoogleId, so it is cleared here. The values on the right are read from this
    /// profile and not from the stripped copy, so listing a member that ForStorage clears would
    /// bring its old value back. SunHp has a floor of 1: a stored 0 or -20 is shown as 1. Level,
    /// Avatar and RankPoints pass unchanged, their ranges being the business of Validate.
    /// </summary>
    public Profile ForOthers() => ForStorage() with
    {
        Name = Bounds.Name(Name),
        GoogleId = null,
        SunHp = Math.Clamp(SunHp, 1, Bounds.Hp),
        Planets = [.. Planets.Select(planet => planet.ForOthers())],
        CollectTime = Bounds.Date(CollectTime),
        MaterialCollect = Math.Clamp(MaterialCollect, 0, Bounds.Material),
        MaxTimeCollect = Math.Clamp(MaxTimeCollect, 0, Bounds.CollectSeconds),
        LastOnline = Bounds.Date(LastOnline),
    };
}
