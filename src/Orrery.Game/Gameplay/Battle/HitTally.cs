namespace Orrery.Game.Gameplay;

/// <summary>Shows the hits on one body. Those that come in quick succession make one flash and add up in one number.</summary>
sealed class HitTally
{
    const float Window = 0.4f;

    Callout? callout;
    double closesAt;
    float total;

    public void Show(float damage, Vector2 position, float radius)
    {
        if (callout is null || Clock.GameTime >= closesAt)
        {
            callout = Callout.Show(position, damage > 0 ? Palette.Gold : Palette.Antimatter);
            closesAt = Clock.GameTime + Window;
            total = 0;
            Effects.Play(Effects.Hit, position, radius);
            SoundPlayer.PlayEffect(Sounds.Hit);
        }

        total += damage;
        callout.Text = total > 0 ? $"-{(int)MathF.Ceiling(total)}" : TextMan.Get("Immune");
    }
}
