using Gigglewick.Engine.Physics;

namespace Gigglewick.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly TestWorld world = new();
    readonly BoxCollider floor;

    public PhysicsTests() => floor = new SceneObject("Room").AddFloor();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void ABodyLandsOnItsBaseAndReportsItOnce(string shape)
    {
        var prop = new SceneObject("Prop").At(1, 3, 0).Scaled(0.5f);
        prop.AddChild("Shape").Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider { Height = 1, Radius = 0.45f },
        }).Center = Vector3.Up / 2;
        prop.AddBody(bounciness: 0);
        var heard = prop.Add<Listener>();
        world.Run(2);

        Assert.Equal(0, prop.Position.Y, 0.03f);
        var collision = Assert.Single(heard.Collisions);
        Assert.Same(floor, collision.Other);
        Near.Equal(Vector3.Up, collision.Normal, 0.02f);
        Near.Equal(new Vector3(1, 0, 0), collision.Point, 0.4f);
    }

    [Fact]
    public void ABouncyBodyReboundsAndAVeryFastOneDoesNotPassThrough()
    {
        var (bouncy, fast) = (Ball(0, 2.5f, 0), Ball(3, 9, 0));
        (bouncy.Bounciness, fast.Velocity) = (0.7f, Vector3.Down * 200);
        world.RunUntil(() => bouncy.Velocity.Y > 3.5f, limit: 1);
        Assert.Equal(0.5f, fast.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void ATriggerReportsEachPassageOnceToBothSidesAndIgnoresScenery()
    {
        var zone = new SceneObject("Zone").Add(new BoxCollider { IsTrigger = true, Size = new(2) }).Owner.Add<Listener>();
        var ball = Ball(0, 3, 0).Owner.Add<Listener>();
        world.Run(2);
        Assert.Equal(["enter Ball"], zone.Events);
        Assert.Equal(["enter Zone"], ball.Events);

        ball.Owner.DestroyNow();
        world.Step(2);
        Assert.Equal(["enter Ball", "exit Ball"], zone.Events);
    }

    [Fact]
    public void ScriptsCanHoldReleasePlaceAndUndermineABody()
    {
        var ball = Ball(0, 3, 0);
        ball.IsKinematic = true;
        ball.AddForce(Vector3.Right * 100);
        world.Run(1);
        Near.Equal(new Vector3(0, 3, 0), ball.Owner.Position);

        (ball.IsKinematic, ball.UseGravity) = (false, false);
        world.Run(3);
        Near.Equal(new Vector3(0, 3, 0), ball.Owner.Position);
        ball.UseGravity = true;
        world.Run(4);
        Near.Equal(new Vector3(0, 0.5f, 0), ball.Owner.Position, 0.1f);

        ball.Owner.At(5, 2, 0);
        world.Run(4);
        Near.Equal(new Vector3(5, 0.5f, 0), ball.Owner.Position, 0.1f);
        floor.Enabled = false;
        world.Run(1);
        Assert.True(ball.Owner.Position.Y < -3);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void APushGivesItsSpeedAndTheBodyMovesEvenlyInEveryFrame(ForceMode mode, float speed)
    {
        var ball = Ball(0, 3, 0);
        (ball.Mass, ball.UseGravity) = (2, false);
        ball.AddForce(Vector3.Right * 10, mode);
        ball.AddForce(new(float.NaN));
        world.Step(3);
        for (int frame = 0; frame < 12; frame++)
        {
            var before = ball.Owner.Position;
            world.Step();
            Near.Equal(Vector3.Right * speed / 60, ball.Owner.Position - before, 0.0001f);
        }
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.6f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 30)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void ATwistGivesItsSpinByTheBodysWeightWhereTheModeCountsIt(ForceMode mode, float spin)
    {
        // A unit cube of 2 kg turns as hard about every axis: a third of a kilogram square metre.
        var box = new SceneObject("Box").At(0, 3, 0).Turned(y: 30).AddBody(mass: 2);
        (box.UseGravity, box.AngularDrag) = (false, 0);
        box.AddTorque(Vector3.Up * 10, mode);
        Near.Equal(Vector3.Up * spin, box.AngularVelocity, 0.0001f);
        world.Step(3);
        var before = box.Owner.Rotation;
        world.Step();
        Assert.Equal(spin / 60 * Scalar.RadiansToDegrees, Quaternion.Angle(before, box.Owner.Rotation), 0.01f);
        Near.Equal(new Vector3(0, 3, 0), box.Owner.Position);
    }

    [Fact]
    public void ABodyMadeKinematicInFlightStopsWhereItIsAndFreedAgainFallsFromThere()
    {
        var ball = Ball(0, 3, 0);
        ball.Velocity = new(2, 3, 0);
        world.Run(0.5f);
        var caught = ball.Owner.Position;
        ball.IsKinematic = true;
        Assert.Equal(Vector3.Zero, ball.Velocity);
        world.Run(1);
        Near.Equal(caught, ball.Owner.Position);

        ball.IsKinematic = false;
        ball.AddForce(Vector3.Up * 2, ForceMode.VelocityChange);
        world.Step(3);
        Assert.True(ball.Owner.Position.Y > caught.Y, "It should start from rest where it was held, with the new push.");
        Assert.Equal(caught.X, ball.Owner.Position.X, 0.001f);
        world.Run(3);
        Near.Equal(new Vector3(caught.X, 0.5f, 0), ball.Owner.Position, 0.05f);
    }

    [Fact]
    public void ABodyThatDetectsNoCollisionsPassesThroughFloorsAndTriggers()
    {
        var zone = new SceneObject("Zone").At(0, 2, 0).Add(new BoxCollider { IsTrigger = true, Size = new(2) }).Owner.Add<Listener>();
        var ghost = Ball(0, 3.5f, 0);
        ghost.DetectCollisions = false;
        world.Run(1.5f);
        Assert.Empty(zone.Events);
        Assert.True(ghost.Owner.Position.Y < -2, $"It is at {ghost.Owner.Position}.");

        (ghost.DetectCollisions, ghost.IsKinematic) = (true, true);
        ghost.Owner.At(0, 2, 0);
        world.Step(2);
        Assert.Equal(["enter Ball"], zone.Events);
    }

    [Fact]
    public void ABodyAtRestWakesWhenPushedOrStruckByAKinematicOne()
    {
        var (pushed, struck, foot) = (Ball(0, 0.5f, 5), Ball(0, 0.5f, 0), Ball(-2, 0.5f, 0));
        foot.IsKinematic = true;
        world.Run(4);
        pushed.AddForce(Vector3.Right * 3, ForceMode.Impulse);
        for (int frame = 0; frame < 60; frame++)
        {
            foot.Owner.Position += Vector3.Right * 0.04f;
            world.Step();
        }
        Assert.All([pushed, struck], ball => Assert.True(ball.Owner.Position.X > 1, $"It is at {ball.Owner.Position}."));
    }

    [Fact]
    public void AnExplosionFadesWithDistanceAndLiftsWhatIsAtItsCentre()
    {
        Rigidbody[] balls = [Ball(0, 3, 0), Ball(2, 3, 0), Ball(5, 3, 0)];
        foreach (var ball in balls) ball.AddExplosionForce(8, new(0, 3, 0), radius: 4, mode: ForceMode.Impulse);
        Assert.Equal([new(0, 8, 0), new(4, 0, 0), Vector3.Zero], balls.Select(ball => ball.Velocity));
    }

    [Fact]
    public void APileSettlesWithoutGarbageAndSurvivesBeingScaledToNothing()
    {
        var boxes = Enumerable.Range(0, 4).Select(i => new SceneObject("Box").At(i * 0.05f, 0.6f + i * 1.1f, 0).AddBody().Owner).ToList();
        world.Run(4);
        Assert.Equal(3.5f, boxes[^1].Position.Y, 0.08f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        boxes[0].Scaled(0);
        boxes[1].Scaled(1, 0, 1);
        world.Run(2);
        Assert.All(boxes, box => Assert.True(float.IsFinite(box.Position.LengthSquared())));
    }

    [Fact]
    public void ARayFindsTheNearestColliderThatItMayHit()
    {
        var (near, far) = (Ball(0, 1, 3).Owner, Ball(0, 1, 6).Owner);
        far.Layer = 8;
        var ray = new Ray(Vector3.Up, Vector3.Forward);
        var hit = Raycast.Along(ray)!.Value;
        Assert.Same(near, hit.Collider.Owner);
        Near.Equal(new Vector3(0, 1, 2.5f), hit.Point, 0.01f);
        Near.Equal(Vector3.Back, hit.Normal, 0.02f);

        Assert.Null(Raycast.Along(ray, maxDistance: 2));
        Assert.Same(far, Raycast.Along(ray, layers: LayerMask.Of(8))?.Collider.Owner);
        Assert.Same(far, Raycast.Along(new(near.Position, Vector3.Forward))?.Collider.Owner);
        near.At(2, 1, 3);
        Assert.Same(far, Raycast.Along(ray)?.Collider.Owner);
    }

    [Fact]
    public void APressOnAColliderIsFollowedUntilItsRelease()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.At(0, 1, -5).Add<Camera>();
        var bottle = new SceneObject("Bottle").At(0, 1, 0).AddFittedBox().Owner.Add<Listener>();
        Input.QueuePress(Screen.Size / 2);
        world.Step();
        Input.QueueMove(Vector2.Zero);
        world.Step();
        Input.QueueRelease(Vector2.Zero);
        world.Step(3);
        Assert.Equal(["press", "drag", "release"], bottle.Events);
    }

    static Rigidbody Ball(float x, float y, float z) =>
        new SceneObject("Ball").At(x, y, z).Add<SphereCollider>().Owner.Add<Rigidbody>();

    sealed class Listener : Component, ITriggerListener, ICollisionListener, IColliderPressListener
    {
        public List<string> Events { get; } = [];
        public List<Collision> Collisions { get; } = [];

        public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Owner.Name}");
        public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Owner.Name}");
        public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
        public void OnColliderPress() => Events.Add("press");
        public void OnColliderDrag() => Events.Add("drag");
        public void OnColliderRelease() => Events.Add("release");
    }
}
