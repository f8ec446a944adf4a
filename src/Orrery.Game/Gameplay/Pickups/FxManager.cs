namespace Orrery.Game.Gameplay;

/// <summary>The bursts that the <see cref="FxManager"/> knows.</summary>
public enum SFX { Star_Burst_Yellow, Heart_Burst_Red }

/// <summary>Spawns the small celebratory bursts, below its own node.</summary>
public sealed class FxManager : Singleton<FxManager>
{
    public static void ShowEffect(SFX sfx, Vector2 position, float scaleFactor)
    {
        var burst = sfx switch
        {
            SFX.Star_Burst_Yellow => Effects.StarBurst,
            SFX.Heart_Burst_Red => Effects.HeartBurst,
            _ => null,
        };
        if (burst is not null)
            Effects.Play(burst, position, scaleFactor, InstanceOrNull?.Node);
    }
}
