/*
 * Puts one reward to the player as a yes-or-no question and leaves the outcome to the caller: Show
 * fills the box and stores the two callbacks, and the buttons made in Build hand one of them to
 * CloseThen. Nothing here plays a video or grants the reward; that is for onOk to do.
 */
namespace Orrery.Game.Economy;

/// <summary>Offers an amount of one material, or diamonds, for a video.</summary>
public sealed class WatchAdsClaimMat : Popups
{
    const string Path = "Pop-ups/WatchAdsClaimMat/WatchAdsClaimMat";
    const int Diamonds = 20;

    Image matImg = null!;
    Label numberTxt = null!;
    Action? onOk, onNo;

    /// <param name="type">A <see cref="TypeMaterial"/>.</param>
    public static void Show(int number, int type, Action? onOk, Action? onNo, bool isDiamond)
    {
        var box = CheckInstance<WatchAdsClaimMat>(Path);
        // The diamond flag wins over the type, and over the number as well: with it set, Show(5,
        // ...) still reads "+20".
        box.matImg.Sprite = isDiamond ? Icons.Diamond : type == (int)TypeMaterial.Default ? Icons.Material : Icons.Element(type);
        box.numberTxt.Text = $"+{(isDiamond ? Diamonds : number)}";
        (box.onOk, box.onNo) = (onOk, onNo);
        box.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var box = new WatchAdsClaimMat();
        return Dialog(box, "Reward", box.Close,
            box.matImg = Picture(null, 140),
            box.numberTxt = Value(size: 40),
            Actions(
                Button("No", () => box.CloseThen(box.onNo), ButtonStyle.Quiet),
                Button("Yes", () => box.CloseThen(box.onOk), ButtonStyle.Success).WithGlyph(Glyphs.Video)));
    }
}
