namespace Orrery.Game.Modes;

/// <summary>The controller of the meteor belt and of the meteor fall.</summary>
public sealed partial class MeteorBelt : Singleton<MeteorBelt>
{
    /// <summary>While set, the planets stand still.</summary>
    public bool pausing;

    /// <summary>The orbit of the planet in flight.</summary>
    public int shootingIndex;

    Node? shootingPlanet;

    public static ref bool isMeteorFall => ref PerRun.Value(true);

    /// <summary>Every meteor of the ring, shown or not.</summary>
    public static ref List<MeteorBeltItem> listMeteors => ref PerRun.Object<List<MeteorBeltItem>>(() => []);

    public void ShootMeteorBeltStart(Node planet) => shootingPlanet = planet;

    public void ShootMeteorBeltEnd(Node? planet)
    {
        if (planet == shootingPlanet)
            shootingPlanet = null;
    }

    public void ShowFinalResult() => Scenes.ChangeScene(SceneName.Gameplay);
}
