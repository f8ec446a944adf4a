/*
 * Frames the social panel with a top bar whose handler leads back home. The list of top ranks is
 * built here and passed in as the panel's rank part.
 */
namespace Orrery.Game.Stage;

/// <summary>The opponents scene: the social panel.</summary>
static class NeightborScene
{
    [Resource(Scene.Folder + nameof(SceneName.Neightbor))]
    static Node Build() =>
        new(nameof(SceneName.Neightbor),
            Sky.Backdrop(SkyArt.Opponents),
            new Canvas("Social panel", CanvasOrder.Hud,
                NeighborScene.Build(rank: EventTopRankLoader.Build())
                    .Padded(14, 104, 14, Theme.Margin),
                TopBar(Title("Neighbours"), GoHome)),
            Popups.Canvases());

    static void GoHome()
    {
        // A tap during an animation is ignored, so it can't start a scene change.
        if (!GameStatics.IsAnimating)
            Scenes.ChangeScene(SceneName.Gameplay);
    }
}
