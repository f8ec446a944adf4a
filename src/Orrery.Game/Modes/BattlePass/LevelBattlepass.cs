namespace Orrery.Game.Modes;

/// <summary>A level, with the wins that the next one asks for.</summary>
public sealed class LevelBattlepass : Component
{
    public int level { get; private set; } = 1;

    public int WinToNextLevel { get; private set; } = 1;

    public void AddLevel(int amout)
    {
        level += amout;
        if (level <= WinToNextLevel)
            WinToNextLevel++;
    }
}

/// <summary>Marks the ladder's first level.</summary>
public sealed class level01battlepass : Component;
