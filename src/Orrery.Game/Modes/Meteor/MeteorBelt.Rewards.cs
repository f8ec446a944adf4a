/*
 * Turns a broken meteor into counted loot and flying pieces. AddReward walks the loot kinds of the
 * meteor's own reward and then rolls the extra for its type. Both go through AddSpecificReward,
 * which adds the amount to shootRewardCount and hands kinds that have a piece to ExplodeMeteor.
 * The loot stays in shootRewardCount until ShootMeteorBeltEnd moves it to reward; the count does
 * not wait for the pieces to land.
 */
using METEOR_TYPE = Orrery.Game.Modes.MeteorBeltItem.METEOR_TYPE;

namespace Orrery.Game.Modes;

// What broken meteors give, and the pieces that show it.
public sealed partial class MeteorBelt
{
    public const string NormalMeteor = "normal", BigMeteor = "bigmeteor";

    const float EXPLODE_METEOR_FORCE = 500;
    const float BIG_METEOR_MIN_EXPLODE_FORCE = 1000, BIG_METEOR_MAX_EXPLODE_FORCE = 2500;

    /// <summary>The run's total, without what has been won since a flight last ended.</summary>
    public DataReward reward { get; } = new() { isEffecStones = true };

    public DataReward shootRewardCount { get; private set; } = new();

    /// <summary>Counts a broken meteor's own reward, and the extra that its kind gives.</summary>
    public void AddReward(MeteorBeltItem meteor, string type)
    {
        foreach (var kind in LootKind.All)
            AddSpecificReward(kind.Name, kind.Count(meteor.reward), meteor.Node.Position, type);

        // The two big types have no case here, so they give just their own reward.
        switch (meteor.meteorType)
        {
            case METEOR_TYPE.METEORITE:
                Extra("material", Dice.Between(100, 200));
                break;
            case METEOR_TYPE.MONO_COLOR:
                Extra("material", Dice.Between(400, 499));
                Extra(meteor.effectType, 1);
                break;
            case METEOR_TYPE.MULTI_COLOR:
                // The shuffle reorders its list in place, so it gets a copy. Taking the first
                // three then never picks the same entry twice.
                List<LootKind> elements = [.. LootKind.Elements];
                Utilities.ShuffleList(elements);
                elements[..3].ForEach(element => Extra(element.Name, 1));
                Extra("material", Dice.Between(100, 200));
                break;
            case METEOR_TYPE.DIAMOND:
                Extra("material", Dice.Between(100, 200));
                Extra("diamond", 5);
                break;
        }

        void Extra(string name, int amount) => AddSpecificReward(name, amount, meteor.Node.Position, NormalMeteor);
    }

    public void AddSpecificReward(string rewardName, int amount, Vector2 meteorPosition, string meteorType)
    {
        // Unknown names and amounts of zero or less stop here, which covers the kinds that a
        // meteor does not hold.
        if (LootKind.Named(rewardName) is not { } kind || amount <= 0)
            return;

        // Count returns a reference, so this changes shootRewardCount itself. It comes before the
        // piece check, so that a kind without a piece is counted too.
        Amounts.Add(ref kind.Count(shootRewardCount), amount);
        if (kind.Piece is null)
            return;

        var pieces = kind.PieceCount(amount, fromBigMeteor: meteorType == BigMeteor);
        // The share is a whole-number division: 250 over 4 pieces captions each with 62, though
        // the full 250 has been counted.
        ExplodeMeteor(kind.Piece, meteorPosition, pieces, amount / pieces, meteorType);
    }

    public void ExplodeMeteor(Template explodeObject, Vector2 explodePosition, int pieceCount, int value, string meteorType)
    {
        // Each piece shows its share, which is the same for all of them.
        var caption = value == 1 ? "" : $"{value}";
        for (var i = 0; i < pieceCount; i++)
        {
            var piece = explodeObject.Spawn(explodePosition);
            var force = meteorType == BigMeteor
                ? Dice.Decor.Range(BIG_METEOR_MIN_EXPLODE_FORCE, BIG_METEOR_MAX_EXPLODE_FORCE)
                : EXPLODE_METEOR_FORCE;
            var direction = new Vector2(Dice.Decor.Range(-1, 1), Dice.Decor.Range(-1, 1)).Normalized();
            piece.Get<ExplodeMeteorEffect>()!.Launch(direction * force, caption, hud.Loot);
            StartRoutine(DestroyAfter(piece, Dice.Decor.Range(2, 3)));
        }
    }

    /// <param name="delay">In seconds; -1 for anything from 3 to 6.</param>
    public static IEnumerator<Wait> DestroyAfter(Node doomed, float delay)
    {
        yield return Wait.Seconds(delay == -1 ? Dice.Decor.Range(3, 6) : delay);
        // The node may already be gone when the wait ends.
        doomed.OrNull()?.Destroy();
    }
}
