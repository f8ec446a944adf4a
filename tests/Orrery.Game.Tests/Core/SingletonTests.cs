/*
 * Checks how the three singleton bases fill and empty their instance slot as nodes are destroyed
 * and scenes change. Each test places components, destroys a node or changes the scene, and then
 * reads the slot. A destroyed node is checked only after Host.Step has run a frame. The private
 * classes at the end give each base a slot of its own.
 */
namespace Orrery.Game.Tests.Core;

public sealed class SingletonTests : KitTest
{
    [Fact]
    public void TheNewestSceneManagerWinsAndOnlyItsOwnEndEmptiesTheSlot()
    {
        var first = Place(new Plain());
        var second = Place(new Plain());
        // The second manager holds the slot by now, so the end of the first must not clear it.
        first.Node.Destroy();
        Host.Step();
        Assert.Same(second, Plain.Instance);

        ChangeScene();
        Assert.Null(Plain.InstanceOrNull);
    }

    [Fact]
    public void APersistentManagerOutlivesItsSceneAndItsDuplicateNeverStarts()
    {
        var first = new Plain { IsPersistence = true };
        Scene.Add(new Node("Scene", new Node("Manager", first)));
        ChangeScene();
        var duplicate = Place(new Plain { IsPersistence = true });
        Host.Step();

        Assert.Same(first, Plain.InstanceOrNull);
        // The duplicate is destroyed before OnStart could set its HasRun, while the first has run.
        Assert.Equal((true, false, true), (first.HasRun, duplicate.HasRun, duplicate.IsDestroyed));
    }

    [Fact]
    public void AServiceDeepInASceneGoesWithItAndASecondOneIsReported()
    {
        Scene.Add(new Node("Scene", new Node("Group", new Node("Deep", new Service()))));
        Place(new Service());
        Assert.EndsWith("at go: Service. Origin go: Deep", Assert.Single(Errors));

        ChangeScene();
        Assert.Equal("not instance found at type: " + typeof(Service).FullName,
            Assert.ThrowsAny<Exception>(Service.CheckInit).Message);
    }

    [Fact]
    public void AManagerFromATemplateLastsAndIsNeverRevived()
    {
        var made = Templated.Instance;
        ChangeScene();
        Assert.Equal("(singleton) Templated", Templated.InstanceOrNull?.Node.Name);

        made.Node.Destroy();
        Host.Step();
        // Instance made the manager from the template at first, but after its destruction the same
        // getter gives null.
        Assert.Null(Templated.Instance);
    }

    [Resource("Managers/Templated")]
    static Node Template() => new("", new Templated());

    sealed class Plain : Singleton<Plain>
    {
        public bool HasRun { get; private set; }

        protected override void OnStart() => HasRun = true;
    }

    sealed class Service : SingletonPersistentStatic<Service>;

    sealed class Templated : SingletonMonoDontDestroy<Templated>;
}
