/*
 * Checks that four kinds of action around the planet system play no sounds but the button click
 * and the popup clip. Each case opens its screen, starts listening, carries one action through to
 * its result and then looks at the clips heard.
 */
using static Orrery.Game.Modes.BlackHole;

namespace Orrery.Game.Tests.Economy;

public class ClipTests
{
    [Theory]
    [InlineData("planet card")]
    [InlineData("skin level")]
    [InlineData("shop")]
    [InlineData("black hole")]
    public void TheScreensAroundTheSystemClickAndPopAndNeitherCollectNorSelect(string screen)
    {
        const PLanetName Storm = PLanetName.Storm;
        // One setup serves the four cases: pieces for the skin level, diamonds for the shop and a
        // fire stone for the black hole.
        Action<TestGame> prepare = game =>
        {
            (DataGameSave.skinLevels[(int)Storm], DataGameSave.skinPieces[(int)Storm]) = (1, 99);
            (game.Local.Diamond, game.Local.M_FireStone) = (1000, 1);
        };
        using var game = screen == "black hole" ? TestGame.StartAtHome(4, prepare) : Workshop.Open(4, prepare);
        // Listening starts once the screen is open, so what played on the way there does not
        // count.
        var heard = game.Listen();
        switch (screen)
        {
            case "planet card":
                game.WaitUntil(() => Workshop.Screen.Planet.MoneyCollect > 0);
                game.Tap("Collect");
                game.WaitUntil(() => game.Local.M_Material > 0);
                break;
            case "skin level":
                game.Tap("Skins");
                game.ScrollTo("Level up Storm");
                game.Tap("Level up Storm");
                break;
            case "shop":
                game.Tap("Buy material");
                game.Tap("Buy Fire");
                game.WaitUntil(() => game.Local.Diamond < 1000);
                break;
            default:
                game.Tap("Black Hole key");
                game.WaitForScene(SceneName.BlackHole);
                game.Step();
                game.WaitUntil(() => game.CanTap($"{Kind_Of_Stone.FireStone}"));
                game.Drag(game.Find<DItemHolder>($"{Kind_Of_Stone.FireStone}").Position, new(0, 0));
                // The rewards must have landed first, so that a sound on their arrival would be
                // heard too.
                game.WaitUntil(() => flyingRewards.Count == 0, seconds: 10);
                break;
        }

        game.Wait(1);
        // The check after this one passes on an empty list, so silence has to be ruled out here.
        Assert.NotEmpty(heard);
        Assert.All(heard, clip => Assert.Contains(clip, (AudioClip[])[Sounds.ButtonClick, Sounds.Show_Popup]));
    }
}
