/*
 * Shows how many of each of five toy stones the player owns, one card for each. Appear reads the
 * wallet anew before the popup comes up, so the labels need no refresh while it is closed.
 */
namespace Orrery.Game.UI;

/// <summary>The collection of toy stones, which the event button of the home screen opens.</summary>
public sealed class PopupToyEvent : Popups
{
    const string Path = Folder + "Pop-ups/Custom/Popup Toy Event";

    readonly Label[] counts = [.. Enumerable.Range(0, 5).Select(_ => Value(size: 30))];

    public static void Show() => CheckInstance<PopupToyEvent>(Path).Appear();

    public override void Appear()
    {
        var wallet = DataGameSave.dataLocal;
        // The order must match the cards, as the count at place 2 lands under ToyStone(2). Zip
        // stops at the shorter list.
        int[] owned = [wallet.M_ToyStone1, wallet.M_ToyStone2, wallet.M_ToyStone3, wallet.M_ToyStone4, wallet.M_ToyStone5];
        foreach (var (label, count) in counts.Zip(owned))
            label.Text = Utilities.MoneyShorter(count, 1);
        base.Appear();
    }

    [Resource(Path)]
    static Node Build()
    {
        var popup = new PopupToyEvent();
        return Dialog(popup, "Toy stones", popup.Close,
            Row().With(popup.counts.Select((count, toy) =>
                Column(Picture(Icons.ToyStone(toy), 96), count).Gap(6).Padded(8, 14).Backed(Theme.Card).FillWidth()))
            .FillWidth());
    }
}
