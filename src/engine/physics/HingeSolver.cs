using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Holvane.Engine.Physics;

/// <summary>
/// Swings the hinges that are on. Each is a pair of shapeless bodies in the solver: a kinematic hook that follows the
/// connected body, and a weight. A pair is made at its first step, when the game has finished hanging things on it.
/// </summary>
internal sealed class HingeSolver : IDisposable
{
    /// <summary>A hook that seems to move faster than this has been put elsewhere, and takes its weight along calmly.</summary>
    private const float FastestHook = 100;

    /// <summary>Gives a point of weight some size, or it could spin on the spot without effort.</summary>
    private const float LeastSpread = 0.05f;

    private readonly Jitter2.World solver = new() { Gravity = PhysicsWorld.Gravity, AllowDeactivation = false, SubstepCount = 2 };
    private readonly Dictionary<Hinge, Pair> pairs = [];

    public bool IsEmpty => pairs.Count == 0;

    public void Step(Roster<Hinge> hinges)
    {
        foreach (var hinge in hinges)
        {
            if (!pairs.TryGetValue(hinge, out var pair))
                pairs[hinge] = pair = new(solver, hinge);
            pair.FollowHook();
        }

        solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var hinge in hinges)
            pairs[hinge].ShowSwing();
    }

    public void Release(Hinge hinge)
    {
        if (pairs.Remove(hinge, out var pair))
        {
            solver.Remove(pair.Weight);
            solver.Remove(pair.Hook);
        }
    }

    public void Dispose() => solver.Dispose();

    private sealed class Pair
    {
        private readonly Transform hung;
        private readonly Transform? holder;
        private readonly Vector3 pivotOnHolder;
        private readonly Vector3 centreOfMass;
        private readonly Quaternion restOnHolder;

        public Pair(Jitter2.World solver, Hinge hinge)
        {
            var body = hinge.Get<RigidBody>();
            (hung, holder) = (hinge.Transform, hinge.ConnectedBody?.Transform);
            pivotOnHolder = holder?.ToLocal(hung.Position) ?? hung.Position;
            restOnHolder = HolderRotation.Inverted * hung.Rotation;

            var bulk = hinge.AllBelow<Collider>().Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.WorldBounds));
            if (bulk.IsEmpty)
                bulk = bulk.Including(hung.Position);
            centreOfMass = hung.Rotation.Inverted * (bulk.Centre - hung.Position);

            Hook = solver.CreateRigidBody();
            Hook.MotionType = MotionType.Kinematic;
            Hook.Damping = (0, 0);
            Weight = solver.CreateRigidBody();
            Weight.AffectedByGravity = body.UsesGravity;
            Weight.Damping = (1 - RigidBody.KeptUnder(body.Drag), 1 - RigidBody.KeptUnder(body.AngularDrag));
            var inertia = body.Mass * MathF.Max(bulk.Size.LengthSquared() / 18, LeastSpread);
            Weight.SetMassInertia(new JSymmetricMatrix(inertia, 0, 0, inertia, 0, inertia), body.Mass);
            HangAtRest();

            // Softness is not relative to mass: left alone, a heavy weight would stretch the hinge.
            var joint = new HingeJoint(solver, Hook, Weight, Pivot, hung.Rotation * hinge.Axis.Normalized);
            joint.BallSocket.Softness /= body.Mass;
            joint.HingeAngle.Softness /= body.Mass;
        }

        public SolverBody Hook { get; }
        public SolverBody Weight { get; }

        private Vector3 Pivot => holder?.ToWorld(pivotOnHolder) ?? pivotOnHolder;
        private Quaternion HolderRotation => holder?.Rotation ?? Quaternion.Identity;

        /// <summary>The hook is driven by velocity, not placed, so that the weight feels it start and stop.</summary>
        public void FollowHook()
        {
            var velocity = (Pivot - (Vector3)Hook.Position) / Clock.PhysicsStep;
            if (velocity.Length() > FastestHook)
            {
                HangAtRest();
                return;
            }

            var turn = HolderRotation * ((Quaternion)Hook.Orientation).Inverted;
            Hook.Velocity = velocity;
            Hook.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / Clock.PhysicsStep);
        }

        public void ShowSwing() => (hung.Position, hung.Rotation) = (Pivot, Weight.Orientation);

        private void HangAtRest()
        {
            var rest = HolderRotation * restOnHolder;
            (Hook.Position, Hook.Orientation) = (Pivot, HolderRotation);
            (Weight.Position, Weight.Orientation) = (Pivot + rest * centreOfMass, rest);
            Hook.Velocity = Hook.AngularVelocity = Weight.Velocity = Weight.AngularVelocity = JVector.Zero;
        }
    }
}
