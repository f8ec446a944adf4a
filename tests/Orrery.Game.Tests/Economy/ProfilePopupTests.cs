namespace Orrery.Game.Tests.Economy;

public class ProfilePopupTests
{
    [Fact]
    public void ANameOfSixteenCharactersAndAnAvatarSurviveACrash()
    {
        using var game = TestGame.StartAtHome(prepare: _ => PopupName.WasSetName = "");
        PopupName.Show();
        game.Wait(1);
        Assert.False(game.CanTap("OK"));

        game.Type(" <b>Captain Nemo the Third");
        game.PressKey(Key.Enter);
        game.Tap("Avatar 2");
        game.Tap("Avatar 7");
        Assert.Equal([7], Scene.Root.GetAll<AvatarCell>().Where(cell => cell.IsTicked).Select(cell => cell.indexThisAvatar));
        game.Tap("OK");
        game.Wait(1);

        game.Crash();
        Assert.Equal((" <b>Captain Nemo", 7, 7), (game.Profile.Name, game.Profile.rankChartId, game.Local.indexAvatar));
    }

    [Fact]
    public void NeitherPopupCanBeClosedAtTheFirstStart()
    {
        using var game = TestGame.StartAtHome();
        TutMan.SetNotWasTut(TutMan.HideGoWhenFirstEnterGame_TutKey);
        PopupName.Show();
        game.Wait(1);
        Assert.False(game.CanTap("Close"));

        game.Tap("OK");
        game.WaitUntil(() => game.CanTap("Avatar 0"));
        Assert.False(game.CanTap("Close"));
    }
}
