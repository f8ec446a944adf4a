/*
 * Feeds presses, drags, wheel turns and keys to a headless engine, and checks who receives them
 * and in which frame.
 */
namespace Orrery.Engine.Tests.Input;

public class PointerTests : EngineTest
{
    [Fact]
    public void ClicksWithinOneFrameAllCountAndTheGameSeesEachPressAndRelease()
    {
        Show(new Button(Tell("click")).Sized(100));
        Scene.Add(new Node("", Probe.On("update", _ => Story.Add(Pointer.WentDown ? "down" : Pointer.WentUp ? "up" : "still"))));
        for (var i = 0; i < 2; i++)
        {
            Host.Runtime.Events.Press(default);
            Host.Runtime.Events.Release(default);
        }

        Host.Step(5);
        // Both clicks arrive before the first step but are spread over frames: down, then click
        // and up, the same again, then a still frame. The click precedes "up" because the button
        // acts before the probe's update.
        AssertStory("down, click, up, down, click, up, still");
    }

    [Fact]
    public void TheNearestThingInTheWorldKeepsThePointerUntilTheReleaseUnlessTheUIIsInFront()
    {
        Area("far", 0);
        Area("near", 30);
        // The press at 20 is within reach of both areas, 10 from near and 20 from far. Near gets
        // the release too, though it happens far outside.
        Host.Drag(new(20, 0), new(300, 300), frames: 1);
        AssertStory("near pressed, near released");

        Show(new Element().Sized(100).Blocking());
        UIInput.Enabled = false;
        Host.TapAt(new(20, 0));
        // An element that blocks still shields the world while UI input is switched off.
        AssertStory("");

        void Area(string name, float x)
        {
            var area = Scene.Add(new Node().At(x, 0)).Add(new PointerArea(1) { MinimumCanvasRadius = 40 });
            area.Pressed += Tell($"{name} pressed");
            area.Released += Tell($"{name} released");
        }
    }

    [Fact]
    public void TheWheelPinchesOverOpenSpaceOnlyAndKeysLastOneFrame()
    {
        Show(new Element().Sized(100).Blocking());
        Host.Wheel(default, 1);
        Assert.Equal(0, Pointer.Pinch);

        Host.Runtime.Events.PressKey(Key.Escape);
        Host.Wheel(new(0, 300), -2);
        Assert.Equal((-2f, true), (Pointer.Pinch, Keyboard.WentDown(Key.Escape)));
        Host.Step();
        // Pinch and key presses hold for a single frame, so one more step clears both.
        Assert.Equal((0f, false), (Pointer.Pinch, Keyboard.AnyWentDown));
    }
}
