namespace Orrery.Game.Tests.Economy;

public class SettingsTests
{
    [Fact]
    public void LanguageAndVolumesChangeAtOnceAndLast()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Menu");
        game.Tap("Settings");
        game.Tap("Music");
        game.Tap("Language");
        game.Tap("Русский");
        Assert.True(game.Sees("Настройки") && game.Sees("Вход не выполнен"));
        Assert.Equal((0, 1, 1), Volumes());

        game.Tap("Music");
        game.Tap("Sound");
        game.Restart();
        Assert.Equal((1, 0, 0), Volumes());
        Assert.Equal(2, TextMan.LangIndex);

        static (float, float, float) Volumes() => (
            SoundPlayer.GetVolume(AudioBus.Music),
            SoundPlayer.GetVolume(AudioBus.Effects),
            SoundPlayer.GetVolume(AudioBus.Interface));
    }

    [Fact]
    public void TheGiftLetterPaysOnce()
    {
        var setup = new Setup { Settings = { [nameof(Settings.StorePageUrl)] = "https://example.com/orrery" } };
        using var game = TestGame.StartAtHome(level: 5, setup: setup);
        game.Tap("Gift letter");
        game.Tap("Open the gift");
        game.Tap("Great");
        game.Wait(1);
        Assert.False(game.CanTap("Open the gift"));

        game.Crash();
        Assert.Equal((200, 20), (game.Local.Diamond, game.Local.CountBlackHoleStones()));
        game.Tap("Gift letter");
        game.Tap("Rate the game");
        Assert.Equal([new("https://example.com/orrery")], game.Shell.Opened);
        Assert.False(game.CanTap("Open the gift") || game.CanTap("Join our group"));
    }
}
