/*
 * Checks the strip of ten planet cells for a player with three planets.
 */
namespace Orrery.Game.Tests.Economy;

public class PlanetStripTests
{
    [Fact]
    public void TheSelectedPlanetIsDrawnWholeWithItsBadgeAndTheOtherOrbitsSmallerAndEmptyOnesDark()
    {
        using var game = Workshop.Open(3, game => (game.First().type, game.Profile.ListPlanet[1].type) = (TypePlanet.Fire, TypePlanet.Ice));
        game.Wait(1);
        var cells = Scene.Root.GetAll<PlanetCellView>().ToArray();
        Assert.Equal(10, cells.Length);

        Assert.Equal(
            [(1f, Icons.Element((int)TypePlanet.Fire)), (0.7f, Icons.Element((int)TypePlanet.Ice)), (0.7f, null)],
            cells[..3].Select(cell => ((float)Math.Round(cell.Scale, 2), cell.Badge)));
        // The seven cells beyond the player's three planets.
        Assert.All(cells[3..], cell => Assert.Equal((0.7f, Palette.Empty), (cell.Scale, cell.Background)));

        // Changes the planet behind the strip's back; one step is enough for the badge to follow.
        SpaceManager.Instance.Planets.First().UpgradeChange(TypePlanet.Default);
        game.Step();
        Assert.Null(cells[0].Badge);
    }
}
