/*
 * Builds the loading scene's nodes and keeps them in the LoadingManager's fields, through which
 * the other steps show and fill them. All but the version label start hidden: OnStart shows the
 * language chooser if no language is stored, ShowStatusText the status line, and LoadData the
 * buttons. A language button passes its position in Languages.All to OnSetLang, so that order
 * matters.
 */
namespace Orrery.Game.Data;

public partial class LoadingManager
{
    /// <summary>The foot of the loading scene: the language chooser, then the status line, then the start button.</summary>
    public static Element Build()
    {
        var screen = new LoadingManager();
        return Layered(
            screen,
            screen.langGo = LanguageChooser(screen).Anchored(Anchor.Bottom, y: 110).Hidden(),
            screen.startButton = StartButton(screen).Anchored(Anchor.Bottom, y: 240).Hidden(),
            screen.facebookButton = Button("Log in with Facebook", screen.OnFacebookButtonClick, ButtonStyle.Quiet)
                .WithGlyph(Glyphs.Link).Small().Wide(400).Anchored(Anchor.Bottom, y: 160).Hidden(),
            screen.textStatus = Value().Tinted(Palette.Secondary).Wide(700).Anchored(Anchor.Bottom, y: 100).Hidden(),
            screen.txtVersion = Note().Tinted(Palette.Secondary.Faded(0.7f)).Anchored(Anchor.Bottom, y: 36)).Fill();
    }

    /// <summary>
    /// Stays hidden until LoadData ends, as pressing it leaves for the gameplay scene.
    /// </summary>
    static PillButton StartButton(LoadingManager screen) =>
        Button("Start", screen.StartGame).Sized(400, 104).Set(button => button.Caption.FontSize(38));

    // The device's own language is the one that stands out.
    static Column LanguageChooser(LoadingManager screen) =>
        Column(Glyph(Glyphs.Globe, 44, Palette.Secondary)).Gap(16).Wide(400).With(Languages.All.Select((language, index) =>
            new PillButton(Value(language.Name, 28), () => screen.OnSetLang(index), StyleOf(language.Code)).FillWidth()));

    /// <summary>
    /// If no listed code equals the device's language, all the buttons stay quiet.
    /// </summary>
    static ButtonStyle StyleOf(string language) =>
        language == Application.Machine.Language ? ButtonStyle.Primary : ButtonStyle.Quiet;
}
