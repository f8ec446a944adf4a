/*
 * Checks the popups for the player's name, the avatar and the search by number. The name popup
 * leads on to the avatars, and a crash after both shows what was saved.
 */
namespace Orrery.Game.Tests.Economy;

public class ProfilePopupTests
{
    [Fact]
    public void ANameOfSixteenCharactersAndAnAvatarSurviveACrash()
    {
        using var game = TestGame.StartAtHome(prepare: _ => PopupName.WasSetName = "");
        PopupName.Show();
        game.Wait(1);
        // OK without a name must do nothing: the popup stays, and the avatars do not come up.
        game.Tap("OK");
        game.Wait(1);
        Assert.True(PopupName.WasSetName == "" && game.CanTap("OK") && !game.CanTap("Avatar 0") && !game.Sees("Oops"));

        game.Tap("Name");
        game.Type(" <b>Captain Nemo the Third");
        game.PressKey(Key.Enter);
        game.Tap("Avatar 2");
        game.Tap("Avatar 7");
        // Choosing a second avatar takes the tick from the first.
        Assert.Equal([7], Scene.Root.GetAll<AvatarCell>().Where(cell => cell.IsTicked).Select(cell => cell.indexThisAvatar));
        game.Tap("OK");
        game.Wait(1);

        game.Crash();
        // The name is cut to sixteen characters, counting the leading space and the three of the
        // tag, which are kept as typed.
        Assert.Equal((" <b>Captain Nemo", 7, 7), (game.Profile.Name, game.Profile.rankChartId, game.Local.indexAvatar));
    }

    [Fact]
    public void NeitherPopupCanBeClosedAtTheFirstStart()
    {
        using var game = TestGame.StartAtHome();
        // Marks the first start as not yet over, which is what takes the Close button away.
        TutMan.SetNotWasTut(TutMan.HideGoWhenFirstEnterGame_TutKey);
        PopupName.Show();
        game.Wait(1);
        Assert.False(game.CanTap("Close"));
        Assert.Equal("", game.Find<TextField>("Name").Text);

        game.Type("Nemo");
        game.Tap("OK");
        game.WaitUntil(() => game.CanTap("Avatar 0"));
        Assert.False(game.CanTap("Close"));
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Close")]
    public void TheSearchRunsOnceHoweverThePopupCloses(string button)
    {
        using var game = TestGame.StartAtHome();
        var searches = 0;
        PopupSearch.Show(() => searches++);
        game.Wait(1);
        game.Type("12");
        game.Tap(button);
        game.Wait(1);

        // Closing still runs the callback, but with an id of 0 in place of the typed 12.
        Assert.Equal((1, button == "OK" ? 12 : 0), (searches, PopupSearch.id));
    }
}
