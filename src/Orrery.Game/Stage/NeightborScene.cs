namespace Orrery.Game.Stage;

/// <summary>The opponents scene: the social panel, under the player's own id for friends to search for.</summary>
static class NeightborScene
{
    [Resource(Scene.Folder + nameof(SceneName.Neightbor))]
    static Node Build() =>
        new(nameof(SceneName.Neightbor),
            Sky.Backdrop(SkyArt.Opponents),
            new Canvas("Social panel", CanvasOrder.Hud,
                NeighborScene.Build(rank: EventTopRankLoader.Build())
                    .Padded(14, 104, 14, Theme.Margin),
                TopBar(Title("Neighbours"), GoHome, OwnId())),
            Popups.Canvases());

    static Element OwnId() =>
        new Element().Sized(72).With(
            Column(Note("Your ID"), Value(EnemyDetailBox.FullLengthNumber(DataGameSave.dataServer.userid, 6)))
                .Gap(0).Wide(140).Floating(Anchor.Right));

    static void GoHome()
    {
        if (!GameStatics.IsAnimating)
            Scenes.ChangeScene(SceneName.Gameplay);
    }
}
