namespace Gigglewick.Engine.Physics;

/// <summary>A world's running bodies, colliders and joints. The solver only exists while one of the bodies is free to move.</summary>
sealed class PhysicsWorld : FrameSystem
{
    static readonly PerWorld<PhysicsWorld> current = new(() => new());

    readonly TriggerWatch triggers = new();
    Solver? solver;

    PhysicsWorld() : base(FramePhase.PhysicsSolver)
    {
        _ = new ColliderPresses();
        _ = new Smoother(this);
    }

    public static PhysicsWorld Current => current.Value;

    public List<Collider> Colliders { get; } = [];
    public List<Rigidbody> Bodies { get; } = [];
    public List<Joint> Joints { get; } = [];

    public override void Step()
    {
        if (Bodies.Exists(static body => body.IsFree)) (solver ??= new()).Step(Bodies, Colliders, Joints);
        else Shutdown();
        triggers.Step(Colliders);
    }

    public override void Shutdown()
    {
        solver?.Dispose();
        solver = null;
    }

    /// <summary>Physics steps and frames do not keep time, so bodies are shown between their last two poses.</summary>
    sealed class Smoother(PhysicsWorld physics) : FrameSystem(FramePhase.Update)
    {
        public override void Step() => physics.solver?.Present(Time.PhysicsStepShare);
    }
}
