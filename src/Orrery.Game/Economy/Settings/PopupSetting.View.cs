/*
 * Builds the settings popup and keeps the references through which it is filled and read. The
 * names, the Facebook status and the button caption are written by ShowAccount, the switches and
 * the language by SetImg, both on each Appear. Presses go the other way, to OnMusic, OnSound,
 * OnFacebookButtonClick and OnSetLang.
 */
namespace Orrery.Game.Economy;

public sealed partial class PopupSetting
{
    const float RowHeight = 100;

    Label txtName = null!, txtID = null!, txtFacebookStatus = null!;
    PillButton facebookButton = null!;
    SwitchRow music = null!, sound = null!;
    /// <summary>
    /// The options stand in the order of Languages.All, and OnSetLang compares the chosen index
    /// with TextMan.LangIndex, so that order must agree with the language numbers.
    /// </summary>
    Dropdown dropdown = null!;

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupSetting();
        // The switch rows are made ahead of the tree, which takes the Card of each.
        popup.music = new("Music", Glyphs.Music, popup.OnMusic);
        popup.sound = new("Sound", Glyphs.Speaker, popup.OnSound);
        return Dialog(popup, "Settings", popup.Close,
            Column(
                    popup.txtName = PlayerText(size: 36).Left(),
                    popup.txtID = Value().Left().Tinted(Palette.Secondary)).Gap(2).Padded(12, 4).FillWidth(),
            Column(
                Card(
                    Glyph(Glyphs.Link, 44),
                    Column(
                        Value("Facebook", 28).Left(),
                        popup.txtFacebookStatus = PlayerText(size: 22).Left().Tinted(Palette.Secondary)).Gap(0).FillWidth(),
                    popup.facebookButton = Button("", popup.OnFacebookButtonClick).Named("Facebook").Sized(220, 68)),
                popup.music.Card,
                popup.sound.Card,
                Card(
                    Glyph(Glyphs.Globe, 44),
                    Caption("Language", 28).Left(),
                    popup.dropdown = Choice("Language", [.. Languages.All.Select(language => language.Name)], popup.OnSetLang)
                        .Wide(220))).FillWidth());
    }

    /// <summary>A switch whose glyph and caption go grey while it is off.</summary>
    sealed class SwitchRow
    {
        readonly Image glyph;
        readonly Label caption;
        readonly Toggle toggle;

        /// <summary>
        /// The state that the toggle reports is dropped: turn changes the stored setting, and Show
        /// then brings the toggle into line with it.
        /// </summary>
        public SwitchRow(string id, Sprite picture, Action turn) =>
            Card = Widgets.Card(glyph = Glyph(picture, 44), caption = Caption(id, 28).Left(), toggle = Switch(id, _ => turn()))
                .High(RowHeight);

        public Row Card { get; }

        public void Show(bool isOn)
        {
            toggle.IsOn = isOn;
            glyph.Color = caption.Color = isOn ? Palette.Text : Palette.Secondary;
        }
    }
}
