/*
 * Gives the physics tests a world, three layers and a way to place objects that record their
 * touches. Put adds an object with its components and returns the Witness on it, which tests then
 * read through Met or steer through Contacted and Stepped. The world is disposed of with the
 * fixture.
 */
namespace Holvane.Tests.Engine.Physics;

/// <summary>A world in which scenery and movers touch, with objects that note what they touch.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected const int Scenery = 0;
    protected const int Movers = 1;
    protected const int Ghosts = 2;

    /// <summary>
    /// The World initialiser runs before this body, so the world is there to be set up. Ghosts is
    /// given no partner here.
    /// </summary>
    protected PhysicsFixture() => World.World.Physics.Layers.Allow(Movers, Scenery);

    protected TestWorld World { get; } = new();

    public void Dispose() => World.Dispose();

    protected Witness Put(string name, int layer, Vector3 position, params ReadOnlySpan<Component> components) =>
        World.World.Add(new SceneObject(name) { Layer = layer, Position = position }.With(components).With(new Witness()))
            .Get<Witness>();

    /// <summary>
    /// The box is 10 deep and its centre 5 down, which puts the surface at height 0.
    /// </summary>
    protected Witness PutSea() => Put("sea", Scenery, default, new BoxCollider(new(4000, 10, 4000), new(0, -5, 0)));

    protected sealed class Witness : Component
    {
        public List<string> Met { get; } = [];
        public Action<Contact>? Contacted { get; set; }
        public Action? Stepped { get; set; }

        protected override void OnPhysicsStep() => Stepped?.Invoke();

        protected override void OnContact(Contact contact)
        {
            // Noted before the callback runs, so the touch stays on record even if the callback
            // switches the object off.
            Met.Add(contact.Other.Owner.Name);
            Contacted?.Invoke(contact);
        }

        protected override void OnTriggerEnter(Collider other) => Met.Add($"entered {other.Owner.Name}");
    }
}
