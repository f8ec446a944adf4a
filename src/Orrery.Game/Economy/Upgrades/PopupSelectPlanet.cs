/*
 * Shows the selected planet's card and keeps its amount current while it is open. Show fills the
 * one instance and makes it appear; OnUpdate then feeds it through UpdateMoney. The buttons first
 * dismiss the card and pass on what should follow. The planet is not stored here but looked up in
 * SpaceManager each time, so the follow-ups work on whatever is selected when they run.
 */
namespace Orrery.Game.Economy;

/// <summary>The card of the selected planet: what it has gathered, and the ways to change it.</summary>
public sealed class PopupSelectPlanet : Popups
{
    const string Path = "Pop-ups/Select Planet/Popup Select Planet";

    PlanetShowcase ImgMain = null!;
    Label TxtTitle = null!, TxtCollect = null!;
    Element redDot = null!;

    static PlanetController? Planet => SpaceManager.Instance.PlanetSelect.OrNull();

    public static void Show(PLanetName skin, TypePlanet element, int amount)
    {
        var card = CheckInstance<PopupSelectPlanet>(Path);
        card.ImgMain.Show(skin, element);
        card.TxtTitle.Text = TextMan.Get(element.ToString());
        card.TxtTitle.Color = PlanetShowcase.ColorOf(element);
        UpdateMoney(amount);
        card.Appear();
    }

    public static void UpdateMoney(int amount)
    {
        // Without a card there is nothing to update, so callers need not check first.
        if (Existing<PopupSelectPlanet>() is not { } card)
            return;

        card.TxtCollect.Text = $"{amount}";
        card.redDot.Active = Planet is { CanUpgrade: true };
    }

    public void OnClose() => CloseThen(SpaceManager.Instance.Deselect);

    public void OnTransform() => DisappearThen(PopupTransformPlanet.Show);

    /// <summary>Closes the card and leaves the planet selected, for the Upgrade screen to find.</summary>
    public void OnUpgrade() => DisappearThen(null);

    public void OnCollect() => CloseThen(() => Collect(1));

    /// <summary>
    /// AskDouble calls Collect with 2 once the video is rewarded, and the amount is read only then.
    /// </summary>
    public void OnCollectDouble() => DisappearThen(() => Harvest.AskDouble(Collect));

    protected override void OnUpdate()
    {
        if (IsOpen && Planet is { } planet)
            UpdateMoney(planet.MoneyCollect);
    }

    static void Collect(int times)
    {
        // The selection may be gone by the time this runs; then nothing is taken and the planet
        // keeps its harvest.
        if (Planet is { } planet)
            Harvest.Take(planet, times, Camera.Main!.WorldToCanvas(planet.Node.Position));
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var card = new PopupSelectPlanet();
        var upgrade = Button("Upgrade", card.OnUpgrade).WithGlyph(Glyphs.Upgrade).With(card.redDot = RedDot());
        // A second handler beside OnUpgrade: one press dismisses the card and opens the manager
        // screen.
        upgrade.Clicked += () => UIMultiScreenCanvasMan.Instance?.OnPressed_Manager();
        return Dialog(card, card.TxtTitle = Title(), card.OnClose,
            Layered(card.ImgMain = new PlanetShowcase(190)).High(280),
            Harvest.View(out card.TxtCollect, card.OnCollect, card.OnCollectDouble),
            Actions(Button("Transform", card.OnTransform, ButtonStyle.Quiet).WithGlyph(Glyphs.Bolt), upgrade));
    }
}
