/*
 * Builds the dialog behind the chest in the rank chart. A tap on the chest passes Path to
 * PopupCustom.Show, and the Resource attribute ties the same Path to Build, so both have to use
 * the constant.
 */
namespace Orrery.Game.Social;

/// <summary>Explains the chest of the chart's first place, with the odds of <see cref="DataGameSave.GivePrize"/>.</summary>
static class MysteryPopup
{
    public const string Path = Popups.Folder + "Pop-ups/Custom/Popup Mystery";

    [Resource(Path)]
    static Node Build()
    {
        var popup = new PopupCustom();
        // The percentages are written out here and not read from the code that gives the prize, so
        // new odds have to be entered in both places. They add up to 100: 60 + 10 + 10 + 5 + 5 + 5
        // + 5.
        return Dialog(popup, "Mystery prize", popup.Onclose,
            Layered(Halo(Palette.Gold.WithAlpha(0.5f), 320), Picture(Icons.Chest, 170)),
            Column(
                Chance(Icons.EffectStone((int)TypeMaterial.Ice), "200 element stones", 60),
                Chance(Icons.SkinPiece, "1 piece of a top-rarity skin", 10),
                Chance(Icons.SkinPiece, "3 pieces of top-rarity skins", 10),
                Chance(Icons.Diamond, "1000 diamonds", 5),
                Chance(Icons.Restore, "24 hours of auto restore", 5),
                Chance(Icons.AutoShot, "200 auto shots", 5),
                Chance(Icons.EffectStone((int)TypeMaterial.Fire), "500 element stones", 5)).Gap(8).FillWidth());
    }

    static Row Chance(Sprite picture, string id, int percent) =>
        Card(Picture(picture, 48), Caption(id).Left(), Value($"{percent}%").Tinted(Palette.Gold)).Padded(20, 10);
}
