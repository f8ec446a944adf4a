/*
 * Checks lists that reuse their rows: the planet picker, filled only by Refresh and reporting taps
 * through a callback, and the constructor of Scroller, which must refuse bad sizes before it
 * touches the list.
 */
namespace Orrery.Game.Tests.Social;

public class ScrollerTests
{
    [Fact]
    public void TwentyThreePlanetsFillTwelveRowsAndOpenWithTheLevel()
    {
        using var game = TestGame.StartAtHome(level: 3);
        var list = new RecyclingList();
        List<PLanetName> picked = [];
        var planets = Popups.CanvasPopup.Add(list).Add(new AvatarScroller(list, picked.Add));
        Assert.Equal(0, list.Source!.GetNumberOfCells(list));

        planets.Refresh();
        game.Tap("Venus");
        Assert.Equal([PLanetName.Venus], picked);
        // At level 3 Venus can be picked but Earth can't yet.
        Assert.False(game.CanTap("Earth"));

        // 23 planets at two a row make rows 0 to 11, and the last row holds one planet with its
        // other half switched off.
        list.JumpTo(11);
        game.Wait(1);
        Assert.Equal(11, list.ActiveCells.Max(cell => cell.dataIndex));
        Assert.Equal("Storm",
            list.ActiveCells.Single(cell => cell.dataIndex == 11).Node.Children.Single(half => half.Active).Name);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(100, 0)]
    public void RowsWithoutHeightOrRoomAreRefused(float cellSize, int perRow)
    {
        using var host = HeadlessHost.Empty();
        var list = new RecyclingList();
        var error = Assert.Throws<ArgumentException>(
            () => new Scroller<int>(list, new Template(() => new Row()), cellSize, perRow));
        // A refused scroller must not have made itself the list's source.
        Assert.Equal(("Scroller: params invalid", null), (error.Message, list.Source));
    }
}
