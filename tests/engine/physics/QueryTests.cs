/*
 * Checks ray casts and sphere overlaps against colliders placed by hand, with no frame run between
 * a change and the query that must see it.
 */
namespace RustbowlRally.Tests;

public sealed class QueryTests : RunFixture
{
    [Fact]
    public void ARayMeetsTheNearestSolidOnItsLayers()
    {
        ProvingGround.Floor(slope: 45);
        var crate = Witness.Crate(new(0, 20, 5));
        crate.Object.AddChild("Trigger", new(0, 3, 0)).Add(new BoxCollider { IsTrigger = true });
        var origin = new Vector3(0, 30, 5);

        // The direction is two units long, yet the distance is in metres: from y 30 to the crate's
        // top at 20.5 is 9.5. The trigger above it is passed over.
        Assert.True(Physics.CastRay(origin, new(0, -2, 0), 100, out var hit));
        Assert.Same(crate, hit.Collider.Body);
        Assert.Equal(9.5f, hit.Distance, 2);
        Near.Equal(Space.Up, hit.Normal);

        Assert.True(Physics.CastRay(origin, -Space.Up, float.PositiveInfinity, out hit, Layers.Mask(Layers.Named("Scene"))));
        Near.Equal(new(0, 5, 5), hit.Position);
        Near.Equal(new Vector3(0, 1, -1).Unit(), hit.Normal);

        Assert.False(Physics.CastRay(origin, -Space.Up, 9, out _));
        Assert.False(Physics.CastRay(origin, Space.Up, 100, out _));
    }

    [Fact]
    public void ASphereFindsCollidersAsTheyStandNow()
    {
        ProvingGround.Floor();
        // The nearest corner is 1.7 off along both x and z, so 2.4 from the centre, though the
        // bounding boxes overlap. At double scale the corner is 1.2 off on each, 1.7 away, and is
        // found.
        var crate = Witness.Crate(new(2.2f, 5, 2.2f));
        Assert.Empty(Found());
        crate.Transform.LocalScale = new(2);
        Assert.Equal(["Crate"], Found());
        crate.Require<BoxCollider>().Centre = Space.Up * 4;
        Assert.Empty(Found());
        Assert.Equal(["Scene"], Found(radius: 5.1f));

        static IEnumerable<string> Found(float radius = 2) => Physics.Overlapping(new(0, 5, 0), radius).Select(collider => collider.Object.Name);
    }
}
