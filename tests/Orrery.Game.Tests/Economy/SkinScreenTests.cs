/*
 * Works the skin screens by tapping their Wear and Level up buttons, then checks the planet or the
 * inventory after a crash. Workshop supplies a game whose planets have arrived, and pieces and
 * levels are written straight into DataGameSave.
 */
namespace Orrery.Game.Tests.Economy;

public class SkinScreenTests
{
    [Fact]
    public void APieceUnlocksASkinWhichThenStrengthensThePlanetAndIsSaved()
    {
        using var game = Workshop.Open(2);
        Assert.True(game.CanTap("Wear Mercury") && !game.CanTap("Wear Earth"));
        // Writing to the array tells nobody, so AnnounceChange has to follow before the open
        // screen can offer Earth.
        DataGameSave.skinPieces[(int)PLanetName.Earth] = 1;
        SkinInventory.AnnounceChange();

        game.Tap("Wear Earth");
        Assert.Contains("210", game.Texts);
        game.KeepOnlyWhatWasSaved();
        Assert.Equal(PLanetName.Earth, game.First().skin);
    }

    [Theory]
    [InlineData(1, 2, "+21%")]
    [InlineData(9, 999, "+29%")]
    public void PiecesRaiseASkinAndItsShownBonusUpToLevelTen(int level, int pieces, string damage)
    {
        const PLanetName Storm = PLanetName.Storm;
        using var game = Workshop.Open(1, _ =>
            (DataGameSave.skinLevels[(int)Storm], DataGameSave.skinPieces[(int)Storm]) = (level, pieces));
        // Worked out before the tap, because the cost belongs to the current level and changes
        // once the skin is raised.
        var left = pieces - SkinInventory.PiecesForNextLevel(Storm);
        game.Tap("Skins");
        game.ScrollTo("Level up Storm");
        game.Tap("Level up Storm");

        Assert.True(game.Sees(damage) && game.Sees($"Level {level + 1}"));
        // The button is dead in both cases for different reasons: the first has too few pieces
        // left, the second has reached level 10 with pieces to spare.
        Assert.False(game.CanTap("Level up Storm"));
        game.KeepOnlyWhatWasSaved();
        Assert.Equal((level + 1, left), (SkinInventory.Level(Storm), SkinInventory.Pieces(Storm)));
    }

    [Fact]
    public void ThePlainGridOpensOneSkinForEachOrbitAndSavesAChoiceOnce()
    {
        using var game = Workshop.AtHome(2);
        SpaceManager.Instance.PlanetSelect = SpaceManager.Instance.Planets.First();
        Popups.CanvasPopup.Add(new PopupAvatar()).SetData();
        game.Wait(1);
        // Forgets earlier requests, so that the single save found below stems from the two taps on
        // Moon.
        game.Network.Sent.Clear();

        game.Tap("Wear Moon");
        game.Tap("Wear Moon");
        game.Wait(1);
        Assert.False(game.CanTap("Wear Venus"));
        Assert.Equal(PLanetName.Moon, game.First().skin);
        Assert.Single(game.Network.SentTo(ServerConstants.SAVE_UNIVERSE_DATA));
    }
}
