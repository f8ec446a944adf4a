/*
 * Drives the settings popup and the gift letter by tapping captions, as a player would. The first
 * test changes language and volumes, looks at them at once and again after a restart. The second
 * takes a gift, crashes the game and opens the letter again to see that the reward was kept and is
 * not offered twice.
 */
namespace Orrery.Game.Tests.Economy;

public class SettingsTests
{
    [Fact]
    public void LanguageAndVolumesChangeAtOnceAndLast()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Menu");
        game.Tap("Settings");
        // The popup shows the id and the name, and not the avatar.
        Assert.DoesNotContain(Popups.Existing<PopupSetting>()!.Root.GetAll<Image>(),
            image => image.Sprite == Avatars.At(game.Profile.rankChartId));
        game.Tap("Music");
        game.Tap("Language");
        game.Tap("Русский");
        // The order is music, effects, interface, so one tap on Music silences the first alone.
        Assert.Equal((0, 1, 1), Volumes());

        // Captions change at once; what the popup wrote of the account waits until it opens again.
        Assert.True(game.Sees("Настройки") && game.Sees("Not logged in") && !game.Sees("Вход не выполнен"));
        game.Tap("Close");
        game.Wait(1);
        game.Tap("Menu");
        game.Tap("Settings");
        game.WaitForText("Вход не выполнен");

        game.Tap("Music");
        game.Tap("Sound");
        game.Restart();
        // The second tap on Music brought it back, and Sound silences effects and interface
        // together. Reading this after the restart shows that the values were stored.
        Assert.Equal((1, 0, 0), Volumes());
        Assert.Equal(2, TextMan.LangIndex);
        // A level reads the same in every language.
        game.WaitForText("Lv.3");
        Assert.DoesNotContain(game.Texts, text => text.Contains("Ур."));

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

        // A crash skips the quit hooks, so the 200 diamonds and 20 stones must have been saved
        // when the gift was opened.
        game.Crash();
        Assert.Equal((200, 20), (game.Local.Diamond, game.Local.CountBlackHoleStones()));
        game.Tap("Gift letter");
        game.Tap("Rate the game");
        Assert.Equal([new("https://example.com/orrery")], game.Shell.Opened);
        Assert.False(game.CanTap("Open the gift") || game.CanTap("Join our group"));
    }
}
