/*
 * Shows the sling popup and spawns the hand on the planet that Scene.Find returns; pressing OK
 * closes it and records the battle's tutorial as seen.
 */
namespace Orrery.Game.UI;

/// <summary>Explains the sling in words, with the hand on the default planet.</summary>
public sealed class PopupTutorial : Popups
{
    const string Path = "Pop-ups/Tutorial/Popup Tutorial";

    public static void Show() => CheckInstance<PopupTutorial>(Path).Appear();

    public override void Appear()
    {
        base.Appear();
        if (Scene.Find<PlanetController>()?.Node is { } planet)
            SlingHand.Template.Spawn(parent: planet);
    }

    public void OnOk()
    {
        // The flag depends on CloseThen returning true, so a press that it turns down records
        // nothing.
        if (CloseThen(null))
            DataHelper.SetBool(TextConstants.IsTutorial, true);
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupTutorial();
        return Dialog(popup, "Tutorial", Picture(Icons.Hand, 140), Paragraph("tut_sling"), Actions(Button("OK", popup.OnOk)));
    }
}
