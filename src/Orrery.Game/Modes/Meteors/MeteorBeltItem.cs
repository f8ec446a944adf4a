namespace Orrery.Game.Modes;

/// <summary>A meteor of the belt. Its node is tagged <see cref="Tags.Meteor"/>.</summary>
public sealed partial class MeteorBeltItem : Component
{
    public enum METEOR_TYPE { METEORITE, MONO_COLOR, MULTI_COLOR, DIAMOND, BIG_METEOR_1, BIG_METEOR_2 }

    public METEOR_TYPE meteorType;
    public float dame = 2;
    public float hp = 2;

    /// <summary>How near a shot must pass to be bent towards it.</summary>
    public float gravityRange = 5;

    public void GetHit(float damage, IReadOnlyList<Template> EffectDestroy)
    {
        if ((hp -= damage) >= 0)
            return;

        Effects.Play(EffectDestroy[Dice.Decor.Next(EffectDestroy.Count)], Node.Position);
        Node.Active = false;
    }
}
