/*
 * Draws the map of the Explore screen as three tappable places and leaves the rest to SceneSystem,
 * which gets the taps and decides what is unlocked. Build hands the lock notes of the two side
 * modes to SceneSystem and keeps their tiles, whose state OnUpdate then sets in each frame.
 */
namespace Orrery.Game.Stage;

/// <summary>The home scene's map of places to go: the opponents and the two side modes.</summary>
sealed class ExploreScreen : Component
{
    readonly SceneSystem modes;
    Element belt = null!, hole = null!;

    ExploreScreen(SceneSystem modes) => this.modes = modes;

    // The tutorial points at these three places.
    public static Element Build(SceneSystem modes)
    {
        var screen = new ExploreScreen(modes);
        return Layered(screen,
            Title("Explore").Anchored(Anchor.Top, 0, -MoneyManager.BarHeight - 20),
            Place("Opponents", () => modes.ChangeSceneByName("neightbor"), new MiniSystem().Sized(320)).At(-191, 190),
            Place("Black Hole", modes.OnPressed_Blackhole, Drifting(BlackHoleArt.Still, 340, 4).High(270),
                    LockNote(out modes.unlockBlackHoleTxt, SceneSystem.levelUnlockBlackHole))
                .At(-196, -235).Into<Element>(out screen.hole),
            Place("Meteor Belt", modes.ShowMeteorPopup, Drifting(MeteorArt.Belt, 340, 5),
                    LockNote(out modes.unlockMeteorTxt, SceneSystem.levelUnlockMeteor))
                .At(180, -330).Into<Element>(out screen.belt)).Fill();
    }

    /// <summary>
    /// Polling spares the screen any unlock event: a place opens in the first frame after its
    /// condition turns true.
    /// </summary>
    protected override void OnUpdate()
    {
        SetOpen(belt, modes.IsUnlocked_Meteor);
        SetOpen(hole, modes.IsUnlocked_BlackHole);
    }

    static void SetOpen(Element place, bool isOpen)
    {
        place.Interactable = isOpen;
        place.Alpha = isOpen ? 1 : 0.6f;
    }

    static Tile Place(string id, Action onClick, Element picture, params ReadOnlySpan<SceneObject?> notes) =>
        Tappable(id, onClick,
            Column(picture.Wide(340), Column([Heading(id), .. notes]).Gap(0).Padded(16, 12).Wide(290).Backed(Theme.Panel))
                .Gap(4).Padded(0, 0, 0, 14));

    /// <summary>
    /// The level is passed one lower than it is shown: 4 would read "Opens at level 5". The label
    /// is returned for the layout and also handed out, so both refer to the same one.
    /// </summary>
    static Label LockNote(out Label? note, int below)
    {
        note = Note();
        ComposedText.Write(note, () => TextMan.Format("Opens at level {0}", below + 1));
        return note;
    }

    /// <summary>
    /// The picture starts 6 below the centre and swings to 6 above it and back. The outer layer has
    /// a fixed size, so the motion doesn't shift the layout around it.
    /// </summary>
    static Element Drifting(Sprite sprite, float side, float seconds)
    {
        var picture = Picture(sprite, side).Floating(Anchor.Center, 0, -6);
        picture.MoveLocalYTo(6, seconds).Eased(Ease.InOutSine).PingPong();
        return Layered(picture).Sized(side);
    }
}
