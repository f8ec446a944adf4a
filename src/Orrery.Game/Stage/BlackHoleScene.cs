namespace Orrery.Game.Stage;

/// <summary>The black hole, over a tray of stones to feed it with.</summary>
static class BlackHoleScene
{
    /// <summary>The stones' speed and pull are tuned to a view of this size.</summary>
    const float CameraSize = 18;

    [Resource(Scene.Folder + nameof(SceneName.BlackHole))]
    static Node Build()
    {
        var hole = new BlackHole();
        return new(nameof(SceneName.BlackHole),
            Sky.Backdrop(SkyArt.BlackHole),
            new Node("Camera", new Camera(CameraSize)),
            hole.Build().At(0, 3.4f),
            hole.BuildControls(),
            new MoneyManager().Build(left: 96),
            Popups.Canvases());
    }
}
