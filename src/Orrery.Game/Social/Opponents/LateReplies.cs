namespace Orrery.Game.Social;

/// <summary>Keeps a reply that comes late from breaking in on whatever the player has gone on to.</summary>
static class LateReplies
{
    /// <summary>An action that does nothing once the one who asked has gone with its scene.</summary>
    public static Action WhileHere(this Component asker, Action action) => () =>
    {
        if (asker.IsAlive())
            action();
    };
}
