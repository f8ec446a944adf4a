namespace Orrery.Game.Art;

/// <summary>An instrument of four partials: their pitch ratios, their levels on each side, and how fast each dies away.</summary>
sealed record Voice(Vector4 Ratios, Vector4 Left, Vector4 Right, Vector4 Decay, float Attack, float Release)
{
    public static readonly Voice Bell = Struck(new(1, 2, 3, 4.01f), new(1, 0.3f, 0.1f, 0.05f), new(5, 8, 13, 20));
    public static readonly Voice Wood = Struck(new(1, 2, 4, 0.5f), new(1, 0.15f, 0.16f, 0.2f), new(22, 35, 70, 40));
    public static readonly Voice Glass =
        Struck(new(1, 1.003f, 2, 3), new(0.7f, 0.3f, 0.14f, 0.04f), new(1.5f, 1.5f, 3, 5), 0.012f);

    /// <summary>Slightly detuned pairs, leaning to opposite sides, that beat slowly against each other.</summary>
    public static readonly Voice Pad = new(
        new(0.9988f, 1.0012f, 2.002f, 2.997f), new(0.8f, 0.3f, 0.1f, 0.07f), new(0.3f, 0.8f, 0.2f, 0.03f),
        Decay: Vector4.Zero, Attack: 4, Release: 4.5f);

    static Voice Struck(Vector4 ratios, Vector4 levels, Vector4 decay, float attack = 0.004f) =>
        new(ratios, levels, levels, decay, attack, 0.05f);
}
