/*
 * Moves circles through physics steps and compares the contacts they report with those worked out
 * by hand or by brute force. Circle places a collider on the x axis with a Probe that writes its
 * meets and leaves into Story. AssertStory compares what was told since the previous check, so an
 * empty story proves silence up to that moment.
 */
namespace Orrery.Engine.Tests.Physics;

public class PhysicsTests : EngineTest
{
    [Fact]
    public void BothSidesHearOnceWhenAnOverlapBeginsAndEnds()
    {
        // The radius of 5 scaled to 20, plus 10, makes contact at distance 30: the shot is at -35
        // after 0.65 s, at 25 after 1.25 s and at 35 after 1.35 s.
        Circle("sun", 0, radius: 5).Scaled(4);
        Circle("shot", -100, radius: 10).Add(new Body { Velocity = new(100, 0) });
        Host.Wait(0.65);
        AssertStory("");
        Host.Wait(0.6);
        AssertStory("sun meets shot, shot meets sun");
        Host.Wait(0.1);
        AssertStory("sun leaves shot, shot leaves sun");
    }

    [Fact]
    public void AForceActsForOneStepByTheBodysMass()
    {
        var body = Scene.Add(new Node()).Add(new Body { Mass = 2 });
        // 120 / mass 2 over one step of 1/60 s gives a speed of 1; a force that lasted longer
        // would give more.
        body.AddForce(new(0, 120));
        Host.Wait(1);
        AssertNear(new(0, 1), body.Velocity);
        AssertNear(new(0, 1), body.Node.Position);
    }

    [Theory]
    [InlineData(-100)]
    [InlineData(-1100)]
    public void AFastBodyMeetsTheFirstSmallThingInItsWayEvenInItsFirstStep(float start)
    {
        // Added before near, so that going by order of creation would give the wrong answer.
        Circle("far", 50);
        Circle("near", 0);
        // 60,000 a second is 1,000 a step: from -100 the first step crosses both circles, from
        // -1100 the second does. The shot switches itself off at near, so it must not meet far,
        // nor hear that it leaves near.
        Circle("shot", start).With(new Body { Velocity = new(60_000, 0) }, Probe.On("meets near", shot => shot.Active = false));
        Host.Step(5);
        AssertStory("near meets shot, shot meets near, near leaves shot");
    }

    [Fact]
    public void ATeleportMeetsNothingOnTheWay()
    {
        Circle("rock", 0);
        var body = Circle("shot", -100).Add(new Body());
        Host.Step();
        body.Teleport(new(100, 0));
        Host.Step();
        AssertStory("");
    }

    [Fact]
    public void Among500MovingBodiesTheContactsAreThoseOfComparingEveryPair()
    {
        // Holds (listener, other) pairs. Add and Remove return false for a repeated begin or an
        // end without a begin, which fails the assertion in the probe.
        var reported = new HashSet<(string, string)>();
        var bodies = Enumerable.Range(0, 500).Select(index => Scene.Add(new Node(
            $"{index}",
            new CircleCollider(Dice.Range(2, 30)) { IsPassive = index % 3 == 0 },
            new Body { Velocity = Vectors.FromAngle(Dice.Range(0, 360)) * 200 },
            new Probe(heard => Assert.True(heard.Split(' ') switch
            {
                ["meets", var other] => reported.Add(($"{index}", other)),
                ["leaves", var other] => reported.Remove(($"{index}", other)),
                _ => true,
            }))).At(Dice.Range(-500, 500), Dice.Range(-500, 500))).Get<CircleCollider>()!).ToList();

        Host.Wait(1);
        // One step at rest lets those that only brushed past each other part.
        bodies.ForEach(circle => circle.Node.Get<Body>()!.Velocity = default);
        Host.Step();

        // Both directions of a pair are listed, as both sides report; two passive circles are left
        // out, and touching counts as overlap.
        var overlapping = (
            from a in bodies
            from b in bodies
            where a != b && !(a.IsPassive && b.IsPassive) && a.Node.Position.DistanceTo(b.Node.Position) <= a.Radius + b.Radius
            select (a.Node.Name, b.Node.Name)).ToHashSet();
        Assert.NotEmpty(overlapping);
        Assert.Equal(overlapping, reported);
    }

    Node Circle(string name, float x, float radius = 1) =>
        Scene.Add(new Node(name, new CircleCollider(radius), Probe.Telling(Story, name, "meets", "leaves")).At(x, 0));
}
