namespace Orrery.Game.Gameplay;

/// <summary>The flash of the hits on one body. Those that come in quick succession make one.</summary>
sealed class HitFlash
{
    const float Window = 0.4f;

    double quietUntil;

    public void Show(Vector2 position, float radius)
    {
        if (Clock.GameTime < quietUntil)
            return;

        quietUntil = Clock.GameTime + Window;
        Effects.Play(Effects.Hit, position, radius);
    }
}
