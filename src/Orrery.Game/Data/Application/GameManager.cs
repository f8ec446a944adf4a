namespace Orrery.Game.Data;

/// <summary>The application object: it keeps the game clock.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const int MAX_AUTO_SHOOT_COUNT = 10;

    public static DateTime Now => NowServer;

    public static ref DateTime NowServer => ref PerRun.Object(() => Clock.Now);
}
