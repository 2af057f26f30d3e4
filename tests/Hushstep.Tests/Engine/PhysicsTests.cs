/*
 * Tests ray casts, overlap queries, triggers and moving bodies in a bare Yard that each test fills
 * itself. Queries are asked directly of the world's Physics and must answer without a step, while
 * triggers and bodies act only when the yard is stepped. RangeAlongX casts the ray that several
 * tests share. Fire sends off a bullet whose Listener records what it hits, and the same Listener
 * on a zone records enters and exits.
 */
using Hushstep.Engine.Physics;
using static Hushstep.Tests.Engine.Yard;

namespace Hushstep.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private static readonly LayerMask WallMask = LayerMask.Of(Walls);

    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_mask_but_not_the_one_it_starts_in()
    {
        _yard.Wall(At(0, 0));
        _yard.Place(At(2, 0), Movers, new CircleCollider());
        var trigger = _yard.Place(At(4, 0), Walls, new CircleCollider { IsTrigger = true });
        _yard.Wall(At(6, 0));

        // The wall around the start and the mover at 2 are passed over, and the trigger at 4, with
        // a radius of 0.5, is met at 3.5. Once that is on another layer, the face of the wall at 6
        // is next, at 5.5.
        Assert.Equal(3.5f, RangeAlongX()!.Value, 0.001f);
        Assert.Null(RangeAlongX(maxDistance: 3.4f));

        trigger.Layer = Movers;
        Assert.Equal(5.5f, RangeAlongX()!.Value, 0.001f);
    }

    [Fact]
    public void A_ray_sees_changes_made_in_the_same_step()
    {
        var wall = _yard.Wall(At(3, 0));
        Assert.NotNull(RangeAlongX());

        wall.SetActive(false);
        Assert.Null(RangeAlongX());

        var holder = _yard.Place(new Vector3(2, 0, 0), Layer.Default);
        // The wall keeps its local position of 3, so under a holder at 2 it stands at 5 with its
        // face at 4.5. Doubling the holder's scale below puts it at 2 + 3 * 2 = 8 with a half
        // width of 1, hence 7.
        wall.SetParent(holder);
        wall.SetActive(true);
        Assert.Equal(4.5f, RangeAlongX()!.Value, 0.001f);

        holder.Transform.LocalScale = Vector3.Zero;
        Assert.Null(RangeAlongX());
        holder.Transform.LocalScale = new Vector3(2, 1, 2);
        Assert.Equal(7, RangeAlongX()!.Value, 0.001f);

        wall.Destroy();
        Assert.Null(RangeAlongX());
    }

    [Fact]
    public void A_box_turns_with_its_object()
    {
        // The plank is thin in X and long in Z. Turned by 45 degrees about (5, 1), it crosses the
        // X axis at 4; turned the other way it would cross at 6, so the sense of the turn is
        // tested too.
        var plank = _yard.Place(At(5, 1), Walls, new BoxCollider { Size = new(0.02f, 1, 6) });
        plank.Transform.Yaw = 45;

        Assert.Equal(4, RangeAlongX()!.Value, 0.02f);
    }

    [Fact]
    public void A_ray_from_above_lands_on_the_top_of_a_box_and_misses_beside_it()
    {
        // The centre is lowered by half the height to put the top at Y 0. The wall stands just
        // where the ray lands, but the mask leaves it out.
        _yard.Place(Vector3.Zero, Floors, new BoxCollider { Size = new(10, 1, 10), Center = new(0, -0.5f, 0) });
        _yard.Wall(At(1, 2));
        var eye = new Vector3(0, 20, -12);

        Assert.True(Looks(at: new Vector3(1, 0, 2), out var hit));
        AssertNear(new Vector3(1, 0, 2), hit.Point);
        Assert.False(Looks(at: new Vector3(5.5f, 0, 2), out _));

        // The direction is the whole way to the target and not a unit vector.
        bool Looks(Vector3 at, out RayHit hit) =>
            _yard.World.Physics.Raycast(eye, at - eye, float.PositiveInfinity, LayerMask.Of(Floors), out hit);
    }

    [Fact]
    public void A_sphere_finds_what_reaches_into_it()
    {
        // With a reach of 4, the circle and the box at 4.4 come in by 0.1. The nearest corner of
        // the third, (3, 3), is 4.24 away: it would be found if only the sphere's bounding box
        // were tested.
        var circle = _yard.Place(At(0, 4.4f), Walls, new CircleCollider());
        var box = _yard.Wall(At(-4.4f, 0));
        _yard.Wall(At(3.5f, 3.5f));
        // The list starts with a collider that does not belong in the result, so the query has to
        // replace the contents and not add to them.
        List<Collider> found = [_yard.Place(At(1, 0), Movers, new CircleCollider()).Get<Collider>()];

        _yard.World.Physics.OverlapSphere(At(0, 0), 4, WallMask, found);

        // Sorted, so that the test does not depend on the order of the results.
        Assert.Equal([box, circle], found.Select(collider => collider.Object).OrderBy(it => it.Transform.Position.X));
    }

    [Fact]
    public void A_trigger_reports_each_overlap_once_whatever_moves_the_objects()
    {
        var zone = new Listener();
        _yard.Place(At(0, 0), Walls, new BoxCollider { IsTrigger = true }, zone);
        // This circle overlaps the zone all along, yet is not in any expected list: these two
        // layers do not report to each other.
        _yard.Place(At(0, 0), Floors, new CircleCollider());
        var visitor = _yard.Place(At(5, 0), Movers, new CircleCollider());

        Then(() => visitor.Transform.Position = At(0.5f, 0), "enter");
        // The visitor crosses to the other side in one move and still overlaps, so nothing is
        // reported.
        Then(() => visitor.Transform.Position = At(-0.5f, 0));
        Then(() => zone.Object.Layer = Movers);
        Then(() => visitor.Transform.Position = At(-1.2f, 0), "exit");
        Then(() => zone.Transform.Position = At(-1, 0), "enter");
        // Deactivating the visitor inside the zone gives no exit, but its return counts as a new
        // enter.
        Then(() => visitor.SetActive(false));
        Then(() => visitor.SetActive(true), "enter");

        // Makes one change and expects just these callbacks in the next step, none if the list is
        // empty. The three further steps show that a lasting overlap is not reported again.
        void Then(Action change, params string[] expected)
        {
            zone.Heard.Clear();
            change();
            _yard.Step();
            Assert.Equal(expected, zone.Heard);
            _yard.Step(3);
            Assert.Equal(expected, zone.Heard);
        }
    }

    /// <summary>
    /// The speeds make the steps end at different places around the victim and the wall, whose near
    /// sides are only 0.3 apart.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(25)]
    [InlineData(100)]
    public void A_bullet_reports_only_the_first_thing_in_its_way_and_does_not_push_it(float speed)
    {
        var shooter = _yard.Place(At(0, 0), Movers);
        // The collider sits on a child, so ignoring the shooter has to cover its children: the
        // bullet starts in the middle of it.
        shooter.AddChild("Body").Add(new CircleCollider()).Object.Layer = Movers;
        var victim = _yard.Place(At(6, 0), Movers, new CircleCollider { Radius = 0.1f }, new RigidBody());
        _yard.Wall(At(6.7f, 0));
        var bullet = Fire(At(0, 0), speed);
        bullet.Object.Get<RigidBody>().IgnoredObject = shooter;

        _yard.Run(1);

        var collision = Assert.Single(bullet.Collisions);
        Assert.Same(victim, collision.Other.Object);
        // The victim's near side is at 6 less its radius of 0.1.
        AssertNear(At(5.9f, 0), collision.Point, 0.05f);
        Assert.Equal(At(6, 0), victim.Transform.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_bullet_stops_once_at_the_seam_of_two_walls_even_when_fired_inside_them(float fromX)
    {
        // The two walls meet at Z 0, right on the bullet's line, so it touches both at once. From
        // X 3 it starts inside them, which must count as a hit, unlike for a ray.
        _yard.Wall(At(3, 0.5f));
        _yard.Wall(At(3, -0.5f));
        var bullet = Fire(At(fromX, 0), speed: 90);

        _yard.Run(1);

        Assert.Single(bullet.Collisions);
    }

    [Fact]
    public void A_thrown_body_falls_bounces_off_a_wall_and_comes_to_rest()
    {
        _yard.Wall(At(1.5f, 0));
        var body = new RigidBody { Mass = 5, Drag = 3, Bounciness = 0.5f, UseGravity = true, RestHeight = 0.2f };
        _yard.Place(At(0, 0), Movers, new CircleCollider { Radius = 0.1f }, body);

        // An impulse of 50 on a mass of 5 gives a speed of 10. The wall's face is at X 1, so the
        // body turns at about 0.9 and must end clearly on the near side.
        body.AddImpulse(new Vector3(50, 0, 0));
        _yard.RunUntil(() => body.Velocity.Y > 0, seconds: 1);
        _yard.Run(3);

        // Compared exactly: the body has to come to a full stop at its rest height, not creep on
        // ever more slowly.
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(0.2f, body.Transform.Position.Y);
        Assert.InRange(body.Transform.Position.X, -1, 0.5f);
    }

    [Fact]
    public void With_detection_off_a_body_drifts_through_walls_as_far_as_its_drag_allows()
    {
        _yard.Wall(At(1, 0));
        var body = new RigidBody { Mass = 100, Drag = 5, DetectCollisions = false };
        _yard.Place(At(0, 0), Movers, new CircleCollider { Radius = 0.1f }, body);

        // The speed is 1000 / 100 = 10, and a drag of 5 lets the body travel 10 / 5 = 2 units,
        // past the wall at 1.
        body.AddImpulse(new Vector3(1000, 0, 0));
        _yard.Run(3);

        AssertNear(At(2, 0), body.Transform.Position);
    }

    [Fact]
    public void Of_two_moves_asked_for_in_one_step_the_last_is_made_in_the_next()
    {
        var body = new RigidBody { IsKinematic = true };
        _yard.Place(At(0, 0), Movers, body);

        body.MovePosition(At(-1, 0));
        body.MovePosition(At(1, 0));
        Assert.Equal(At(0, 0), body.Transform.Position);

        _yard.Step();
        Assert.Equal(At(1, 0), body.Transform.Position);
    }

    /// <summary>
    /// Gives the distance to the nearest hit on the wall layer, or null if nothing is met within
    /// maxDistance.
    /// </summary>
    private float? RangeAlongX(float maxDistance = 20) =>
        _yard.World.Physics.Raycast(At(0, 0), Vector3.UnitX, maxDistance, WallMask, out var hit) ? hit.Distance : null;

    private Listener Fire(Vector3 from, float speed)
    {
        var bullet = _yard.Place(from, Movers, new CircleCollider { Radius = 0.05f }, new RigidBody(), new Listener());
        bullet.Get<RigidBody>().AddImpulse(Vector3.UnitX * speed);
        return bullet.Get<Listener>();
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public List<Collision> Collisions { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        /// <summary>
        /// The bullet is spent at its first hit. A second entry in Collisions would mean that
        /// physics went on reporting for an inactive object.
        /// </summary>
        protected override void OnCollisionEnter(Collision collision)
        {
            Collisions.Add(collision);
            Object.SetActive(false);
        }
    }
}
