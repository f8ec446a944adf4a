namespace Orrery.Testing;

// What a player hears.
public partial class TestGame
{
    /// <summary>Every clip that the game plays from now on, in order, music included, with a device or without.</summary>
    public IReadOnlyList<AudioClip> Listen()
    {
        var heard = new List<AudioClip>();
        Runtime.Mixer.Asked += heard.Add;
        return heard;
    }
}
