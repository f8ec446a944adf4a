/*
 * Pins down when components hear their hooks, from joining the scene to being destroyed. Probes
 * write each hook into Story or act in the middle of one, and AssertStory checks the order.
 * Creating and enabling happen during Scene.Add itself, whereas start and the later hooks need
 * Host.Step.
 */
namespace Orrery.Engine.Tests.Scenes;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void HooksComeInOrderAndOnlyOnceTheNodeIsInTheScene()
    {
        var node = new Node("", new Probe(Story.Add));
        Host.Step();
        AssertStory("");

        Scene.Add(node);
        AssertStory("create, enable");
        Host.Step(2);
        AssertStory("start, fixed, update, late, fixed, update, late");

        node.Active = false;
        Host.Step();
        node.Active = true;
        // With time standing still no fixed step runs, but update and late do. Destroy comes
        // before the steps, yet the node still gets that frame and is taken down at its end; the
        // second step adds nothing.
        Clock.Scale = 0;
        node.Destroy();
        Host.Step(2);
        AssertStory("disable, enable, update, late, disable, destroy");
    }

    [Fact]
    public void AWholeTreeIsCreatedBeforeAnyOfItIsEnabled()
    {
        // The hidden node is created with the rest but not enabled.
        Scene.Add(new Node("", Named("a"), new Node("", Named("hidden")).Hidden(), new Node("", Named("b"))));
        AssertStory("a create, hidden create, b create, a enable, b enable");
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    public void NodesThatMoveThemselvesInAHookLeaveNobodyOut(string hook)
    {
        var scene = Scene.Add(new Node(
            "",
            new Node("", Probe.On(hook, node => node.SetParent(null)), Named("moved")),
            new Node("", Probe.On(hook, node => node.BringToFront()), Named("raised")),
            new Node("", Named("plain"))));
        AssertStory("moved create, raised create, plain create, moved enable, raised enable, plain enable");
        // The moved node has left this parent; the raised one has merely changed its place.
        Assert.Equal(2, scene.Children.Count);
    }

    [Fact]
    public void ADestroyedNodeLastsToTheEndOfTheFrameAndThenCountsAsAbsent()
    {
        var component = new Probe();
        var node = Scene.Add(new Node("", new Node("Child", component)).Tagged("Sun"));
        node.Destroy();
        // A second Destroy in the same frame does no harm.
        node.Destroy();
        Assert.Same(node, Scene.FindTagged("Sun"));
        Assert.True(component.IsAlive());

        Host.Step();
        Assert.Null(Scene.FindTagged("Sun"));
        Assert.Null(node.OrNull());
        Assert.False(component.IsAlive());
        Assert.Throws<InvalidOperationException>(() => node.Add(new Node()));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("fixed")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void AnExceptionInAHookIsLoggedAndEndsOnlyThatCall(string hook)
    {
        var caught = Host.Catching(() =>
        {
            // The throwing probe comes first on the node, so the second shows whether the
            // exception cut off its neighbour. Although destroyed at once, the node goes through a
            // whole frame, which brings every hook into one step.
            Scene.Add(new Node("", Probe.On(hook, _ => throw new FormatException()), new Probe(Story.Add))).Destroy();
            Host.Step();
        });
        Assert.IsType<FormatException>(Assert.Single(caught));
        AssertStory("create, enable, start, fixed, update, late, disable, destroy");
    }

    Probe Named(string name) => Probe.Telling(Story, name, "create", "enable");
}
