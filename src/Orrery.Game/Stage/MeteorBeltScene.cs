namespace Orrery.Game.Stage;

/// <summary>The player's system among meteors: inside the drifting belt, or under the meteor fall.</summary>
static class MeteorBeltScene
{
    /// <summary>How much more than the system the camera shows, so that there are rocks in view to aim at.</summary>
    const float BeltMargin = 55, FallMargin = 25;

    [Resource(Scene.Folder + nameof(SceneName.MeteorBelt))]
    static Node Build()
    {
        var isFall = MeteorBelt.isMeteorFall;
        var system = new SpaceManager();
        var planets = system.Build();
        var camera = new DCamera(planets);
        var rig = CameraManager.Build();
        rig.Get<CameraManager>()!.Widen = size => isFall ? (size + FallMargin) * MeteorBelt.FallViewFactor : size + BeltMargin;

        var player = DataGameSave.dataServer;
        var clearing = Orbits.Radius(player.ListPlanet, player.Sun.AmountOrbit);
        return new Node(nameof(SceneName.MeteorBelt),
            Sky.Backdrop(isFall ? SkyArt.MeteorFall : SkyArt.Belt),
            isFall ? null : new Node("Dust", new BeltDust(clearing, MeteorBelt.SPAWN_RANGE)),
            rig.With(camera),
            planets,
            Sling.Build(system),
            new MeteorBelt(system, camera).Build(),
            Popups.Canvases());
    }
}
