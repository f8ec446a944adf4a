/*
 * Models one planet as the game's JSON carries it. Validate throws on values outside wide limits,
 * and ForOthers returns a copy held to narrower ones: a LevelSpeed of 500 passes the first and is
 * shown as 10 by the second. Profile calls both for its planets. ForOthers leans on Validate,
 * since it only caps the speed, size and weight levels from above and would let a negative one
 * through.
 */
using System.Text.Json.Serialization;
using Orrery.Server.Protocol;

namespace Orrery.Server.Profiles;

/// <summary>A planet's type, numbered as the game numbers it.</summary>
enum Element { Antimatter, Gravity, Ice, Fire, Air, Default, Diamond, Destroy }

/// <summary>One planet of a profile, with the members and defaults that the game gives it.</summary>
sealed record Planet
{
    public const int LastTier = 22;
    public const int MaxStatLevel = 10;
    const int MaxElementLevel = 2;
    const int AbsurdLevel = 1000;

    /// <summary>
    /// Type reads and sets this same value, so the two JSON members cannot disagree when written.
    /// </summary>
    [JsonPropertyName("type")] public Element Element { get; init; } = Element.Default;
    public float MaterialPerSec { get; init; } = 1;
    public int LevelSpeed { get; init; }
    public int LevelSize { get; init; }
    public int LevelHeavier { get; init; }
    public int LevelElement { get; init; }
    [JsonPropertyName("HP")] public float Hp { get; init; } = 100;
    public DateTime ShootTime { get; init; }
    public DateTime CollectTime { get; init; }
    public bool IsCollect { get; init; } = true;
    public float MaterialCollect { get; init; }
    /// <summary>
    /// The default of 43,200 seconds is 12 hours, which is also the most that ForOthers shows.
    /// </summary>
    public float MaxTimeCollect { get; init; } = Bounds.CollectSeconds;
    /// <summary>
    /// The JSON key is "Name" although the value is a number, and Validate reports it under that
    /// key.
    /// </summary>
    [JsonPropertyName("Name")] public int Tier { get; init; }
    [JsonPropertyName("skin")] public int Skin { get; init; }
    public bool ClockWise { get; init; } = true;
    [JsonPropertyName("addedEffectTick")] public long AddedEffectTick { get; init; } = -1;

    /// <summary>The game's records carry the element twice.</summary>
    public Element Type { get => Element; init => Element = value; }

    public void Validate()
    {
        // An enum variable can hold any int, so the number itself is checked: 7 is Destroy and
        // passes, 8 is refused. A member added after Destroy needs this bound moved.
        Refusal.UnlessBetween("type", (int)Element, 0, (int)Element.Destroy);
        Refusal.UnlessBetween("Name", Tier, 0, LastTier);
        Refusal.UnlessBetween("skin", Skin, 0, LastTier);
        Refusal.UnlessBetween(nameof(LevelSpeed), LevelSpeed, 0, AbsurdLevel);
        Refusal.UnlessBetween(nameof(LevelSize), LevelSize, 0, AbsurdLevel);
        Refusal.UnlessBetween(nameof(LevelHeavier), LevelHeavier, 0, AbsurdLevel);
        // Unlike the other levels this one may be -1, which ForOthers raises to 0.
        Refusal.UnlessBetween(nameof(LevelElement), LevelElement, -1, AbsurdLevel);
        Refusal.Unless(AddedEffectTick >= -1 && AddedEffectTick <= DateTime.MaxValue.Ticks, "'addedEffectTick' must be a time");
        // Math.Clamp returns NaN for NaN, so the limits in ForOthers work only on numbers that
        // were checked here.
        Bounds.RequireFinite(MaterialPerSec, Hp, MaterialCollect, MaxTimeCollect);
    }

    /// <summary>Held within what every table and formula of another player's game can take.</summary>
    public Planet ForOthers() => this with
    {
        LevelSpeed = Math.Min(LevelSpeed, MaxStatLevel),
        LevelSize = Math.Min(LevelSize, MaxStatLevel),
        LevelHeavier = Math.Min(LevelHeavier, MaxStatLevel),
        LevelElement = Math.Clamp(LevelElement, 0, MaxElementLevel),
        Hp = Math.Clamp(Hp, 0, Bounds.Hp),
        MaterialPerSec = Math.Clamp(MaterialPerSec, 0, Bounds.MaterialPerSec),
        MaterialCollect = Math.Clamp(MaterialCollect, 0, Bounds.Material),
        MaxTimeCollect = Math.Clamp(MaxTimeCollect, 0, Bounds.CollectSeconds),
        ShootTime = Bounds.Date(ShootTime),
        CollectTime = Bounds.Date(CollectTime),
    };
}
