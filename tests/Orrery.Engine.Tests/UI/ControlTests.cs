/*
 * Plays taps, drags and keys through the headless Host against buttons, toggles, sliders,
 * dropdowns and text fields. Callbacks write to the Story, and AssertStory compares its entries,
 * joined by commas, with what the player should have caused. Positions count from the middle of
 * the screen, where Show places a control that isn't moved.
 */
namespace Orrery.Engine.Tests.UI;

public class ControlTests : EngineTest
{
    [Fact]
    public void AClickNeedsItsPressAndItsReleaseOnTheButton()
    {
        var button = Button("Attack");
        Show(button);
        // The press lands beside the button and the release on it, then the other way round;
        // neither may click, though the first leaves the pointer hovering.
        Host.Drag(new(0, 300), default);
        Assert.True(button.IsHovered);
        Host.Drag(default, new(0, 300));
        AssertStory("");

        Host.Press(default);
        Assert.True(button.IsPressed);
        Host.Release(new(20, 0));
        AssertStory("Attack");
    }

    [Theory]
    [InlineData("is disabled")]
    [InlineData("is covered")]
    [InlineData("is off the screen")]
    [InlineData("is locked")]
    [InlineData("is not there")]
    public void AButtonOutOfReachDoesNothingAndTheHostSaysWhy(string reason)
    {
        var group =
            new Element("", Button("Attack")) { Interactable = reason != "is disabled", Active = reason != "is not there" };
        // The cover comes after the group in Show and so lies over it, taking the tap at the
        // middle.
        var cover = reason == "is covered" ? new Element().Fill().Blocking() : null;
        Show(group.At(reason == "is off the screen" ? 900 : 0, 0), cover);
        UIInput.Enabled = reason != "is locked";

        Host.TapAt(default);
        Assert.Contains(reason, Assert.Throws<PlayException>(() => Host.Tap("Attack", patience: 0.1)).Message);
        AssertStory("");
    }

    [Fact]
    public void AButtonThatThrowsStillWorksTheNextTime()
    {
        Show(new Button(() => throw new FormatException()).Sized(100).Named("Broken"));
        Assert.Equal(2, Host.Catching(() => Array.ForEach(["Broken", "Broken"], name => Host.Tap(name))).Count);
    }

    [Fact]
    public void TogglesAndSlidersReportWhatThePlayerDoesAndNotWhatCodeDoes()
    {
        // Changed is set before IsOn, and likewise before Value below, so a report caused by code
        // would show up in the Story.
        var toggle = new Toggle { Changed = on => Story.Add($"{on}"), IsOn = true }.Sized(100).At(0, 300);
        Show(toggle, new Slider { Changed = value => Story.Add($"{value * 100:F0}"), Value = 0.5f }.Sized(440, 50).Padded(20, 0));
        Host.Tap(toggle);
        // Padding leaves a track of 400 units, from -200 to 200. The press at -100 gives 100 / 400
        // = 25%, and the end at 390 is held to 100% although the pointer has left the slider.
        Host.Drag(new(-100, 0), new(390, -200), frames: 1);
        AssertStory("False, 25, 100");
    }

    [Fact]
    public void ADropdownOpensOverTheRestAndClosesOnAChoiceOrAClickBesideIt()
    {
        var caption = new Label("", Style);
        var dropdown = new Dropdown(caption, new(Blue), (text, _) => new Button(null, new Label(text, Style)).FillWidth())
        {
            Options = ["English", "Español", "Русский"],
            Changed = index => Story.Add($"{index}"),
        };
        Show(dropdown.With(caption).Sized(300, 60).Anchored(Anchor.Bottom), Button("Behind"));

        Host.Tap(dropdown);
        Host.Tap("Русский");
        Host.Tap(dropdown);
        // This tap falls on the button behind the open list. It may only close the list, so
        // "Behind" must not enter the Story.
        Host.TapAt(default);
        AssertStory("2");
        Assert.Equal(["Русский", "Behind"], Host.Texts);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAtItsCaret()
    {
        var field = new TextField(Style, new Label("Name", Style)) { CharacterLimit = 8, Submitted = Story.Add }.Sized(400, 60);
        Show(field);
        // Nothing has the focus yet, so this text must be lost.
        Host.Type("unheard");
        Host.Tap("Name");
        // The astronaut alone takes five UTF-16 units, which puts the text over 8 units, yet it is
        // only 6 whole characters and fits the limit. One Backspace must remove the astronaut
        // entirely.
        Host.Type("Вега👩‍🚀ñ");
        Array.ForEach([Key.Left, Key.Backspace, Key.Home, Key.Delete, Key.Enter], Host.PressKey);
        // Four characters remain and the caret is at the start, so four more fit: the line break
        // is dropped, "<b>1" goes in and "2345" is cut. The tag must show as plain text.
        Host.Shell.Clipboard = "<b>\n12345";
        Array.ForEach([Key.Paste, Key.Enter], Host.PressKey);
        AssertStory("егаñ, <b>1егаñ");
        Assert.Equal(["<b>1егаñ"], Host.Texts);

        Host.TapAt(new(0, 300));
        Assert.False(Host.Runtime.Events.WantsText);
        field.Focus();
        field.Active = false;
        Assert.False(Host.Runtime.Events.WantsText);
    }

    Button Button(string text) => new Button(Tell(text), new Label(text, Style)).Sized(200, 80);
}
