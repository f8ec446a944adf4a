/*
 * Covers scene loading, resources found by path, positions under nested parents, and the pool of
 * reusable nodes. The two factories at the end supply the resources: one answers to an exact path,
 * the other to whatever follows its prefix. Loading takes effect in the next step, so the tests
 * call Host.Step before looking at the new scene.
 */
namespace Orrery.Engine.Tests.Scenes;

public class SceneTests : EngineTest
{
    [Fact]
    public void LoadingASceneReplacesAllButTheKeptNodesInTheNextFrame()
    {
        // Adds a node while the old scene is being torn down; it must not slip into the new one.
        Scene.Add(new Node("Old", Probe.On("destroy", _ => Scene.Add(new Node("Farewell blast")))));
        Scene.Keep(new Node("Kept"));
        // The first handler fails, and the second must still be told the name.
        Scene.Loaded += _ => throw new FormatException();
        Scene.Loaded += Story.Add;
        UIInput.Enabled = false;

        Scene.Load("Second");
        Assert.Equal(["Old", "Kept"], Scene.Root.Children.Select(node => node.Name));
        Assert.Single(Host.Catching(() => Host.Step()));

        Assert.Equal(["Kept", "Second scene"], Scene.Root.Children.Select(node => node.Name));
        Assert.Equal(("Second", true), (Scene.Name, UIInput.Enabled));
        AssertStory("Second");
    }

    [Fact]
    public void ResourcesAreFoundByPathAndAMissingOneIsNamed()
    {
        // Each load gives a new node, so changing one leaves the other alone.
        Assert.NotSame(Resources.Load<Node>("Scenes/Second"), Resources.Load<Node>("Scenes/Second"));
        Assert.Equal("hello, sun", Resources.Load<string>("Greetings/sun"));
        // The path exists but yields a string, so asking for a Node finds nothing.
        Assert.Null(Resources.Find<Node>("Greetings/sun"));
        Assert.Equal("Scenes/Third", Assert.Throws<FileNotFoundException>(() => Resources.Load<Node>("Scenes/Third")).Message);
    }

    [Fact]
    public void PositionsFollowTheParentsPlaceTurnAndScale()
    {
        var moon = new Node().At(10, 0);
        var planet = Scene.Add(new Node("", new Node("", moon)).At(100, 0));
        AssertNear(new(110, 0), moon.Position);

        planet.Rotation = 90;
        planet.Scale = new(2);
        // The offset (10, 0) turned by 90 degrees is (0, 10), and doubled (0, 20).
        AssertNear(new(100, 20), moon.Position);
        moon.Position = new(90, 0);
        // The other way round: (90, 0) lies (-10, 0) from the planet, which is (0, 10) before the
        // turn and (0, 5) before the scaling.
        AssertNear(new(0, 5), moon.LocalPosition);
        moon.SetParent(null, keepPosition: true);
        AssertNear(new(90, 0), moon.LocalPosition);
        Assert.Throws<InvalidOperationException>(() => planet.SetParent(planet.Children[0]));
    }

    [Fact]
    public void APooledCopyComesBackAsNewAndIsNeverHandedOutTwice()
    {
        var template = new Template(() => new Node("Blast").Scaled(2));
        var first = Pool.Spawn(template);
        first.Scale = new(9);
        // This timer is still pending when the copy is handed out again below, and must not take
        // it away from its new user.
        Pool.Despawn(first, afterSeconds: 1);
        Pool.Despawn(first);
        Pool.Despawn(first);

        Assert.Same(first, Pool.Spawn(template, new(3, 4)));
        Assert.NotSame(first, Pool.Spawn(template));
        Host.Wait(2);
        Assert.Equal((true, new Vector2(2), new Vector2(3, 4)), (first.IsShown, first.Scale, first.Position));

        // The copy rests in the pool while the scene is replaced and dies with it, so the next
        // Spawn has to make a new one.
        Pool.Despawn(first);
        Scene.Load("Second");
        Host.Step();
        Assert.True(Pool.Spawn(template).IsShown);
        Assert.False(first.IsAlive());
    }

    [Resource("Scenes/Second")]
    static Node Second() => new("Second scene");

    [Resource("Greetings/")]
    static string Greeting(string name) => $"hello, {name}";
}
