namespace Orrery.Engine.Tests.Scenes;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void Hooks_come_in_order_and_only_once_the_node_is_in_the_scene()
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
        Clock.Scale = 0;
        node.Destroy();
        Host.Step(2);
        AssertStory("disable, enable, update, late, disable, destroy");
    }

    [Fact]
    public void A_whole_tree_is_created_before_any_of_it_is_enabled()
    {
        Scene.Add(new Node("", Named("a"), new Node("", Named("hidden")).Hidden(), new Node("", Named("b"))));
        AssertStory("a create, hidden create, b create, a enable, b enable");
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    public void Nodes_that_move_themselves_in_a_hook_leave_nobody_out(string hook)
    {
        var scene = Scene.Add(new Node(
            "",
            new Node("", Probe.On(hook, node => node.SetParent(null)), Named("moved")),
            new Node("", Probe.On(hook, node => node.BringToFront()), Named("raised")),
            new Node("", Named("plain"))));
        AssertStory("moved create, raised create, plain create, moved enable, raised enable, plain enable");
        Assert.Equal(2, scene.Children.Count);
    }

    [Fact]
    public void A_destroyed_node_lasts_to_the_end_of_the_frame_and_then_counts_as_absent()
    {
        var component = new Probe();
        var node = Scene.Add(new Node("", new Node("Child", component)).Tagged("Sun"));
        node.Destroy();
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
    public void An_exception_in_a_hook_is_logged_and_ends_only_that_call(string hook)
    {
        var caught = Host.Catching(() =>
        {
            Scene.Add(new Node("", Probe.On(hook, _ => throw new FormatException()), new Probe(Story.Add))).Destroy();
            Host.Step();
        });
        Assert.IsType<FormatException>(Assert.Single(caught));
        AssertStory("create, enable, start, fixed, update, late, disable, destroy");
    }

    Probe Named(string name) => Probe.Telling(Story, name, "create", "enable");
}
