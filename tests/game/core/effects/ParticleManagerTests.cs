/*
 * Plays particle effects through the particle manager in a test world and follows them from their
 * start until they switch themselves off. The constructor hangs a ParticlePool under the hub's
 * object and then fetches the manager, whose pooled effects must appear below that pool. The tests
 * watch two signs as time passes: whether the effect's object is still active, and how many
 * particles each layer has.
 */
using Holvane.Content;

namespace Holvane.Tests.Game.Core.Effects;

public sealed class ParticleManagerTests : IDisposable
{
    private static readonly Quaternion FacingUp = Quaternion.FromEuler(-90, 0, 0);

    private readonly TestWorld test = new(GameContent.Library);
    private readonly Transform pool;
    private readonly ParticleManager player;

    public ParticleManagerTests()
    {
        // Only the hub's place in the tree matters here, so it is not left to run.
        pool = test.Add(new GameManager { Enabled = false }).Owner.Holding(new SceneObject("ParticlePool"))
            .GetChild("ParticlePool");
        player = ParticleManager.Instance;
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_effect_but_the_ship_fire_shows_itself_plays_out_and_is_reused()
    {
        // The ship fire burns on without end, so it could never pass the check that the effect
        // switches itself off.
        foreach (var type in Enum.GetValues<EParticleType>().Except([EParticleType.船着火]))
        {
            var effect = player.PlayParticle(type, new(5, 2.7f, 9), FacingUp, reuse: true);
            Assert.Equal((pool, new(5, 2.7f, 9)), (effect.Transform.Parent, effect.Transform.Position));
            // A layer leaves this list once it has had a particle, so whatever remains at the end
            // was never visible.
            var unseen = effect.AllBelow<ParticleSystem>();
            for (var frame = 0; frame < 600 && effect.Active; frame++)
            {
                test.Step();
                unseen.RemoveAll(layer => layer.Count > 0);
            }

            Assert.Empty(unseen);
            Assert.False(effect.Active, $"{type} never ends.");
            // The finished effect is handed out again and is then busy, so the call after this one
            // must get another.
            Assert.Same(effect, player.PlayParticle(type, Vector3.Zero, FacingUp, reuse: true));
            Assert.NotSame(effect, player.PlayParticle(type, Vector3.Zero, FacingUp, reuse: true));
        }
    }

    [Fact]
    public void A_fire_burns_on_at_its_parents_origin()
    {
        var deck = test.World.Add(new SceneObject("Deck") { Position = new(40, 3, -300), Euler = new(0, 30, 0) }).Transform;
        // The Vector3.One passed here does not move the fire: it must sit exactly on the deck and
        // turn with it.
        var fire = player.PlayParticle(EParticleType.船着火, Vector3.One, deck);
        test.Run(12);

        Assert.True(fire.Active);
        Assert.Equal((deck.Position, Quaternion.Identity), (fire.Transform.Position, fire.Transform.LocalRotation));
        Assert.All(fire.AllBelow<ParticleSystem>(), layer => Assert.NotEqual(0, layer.Count));
    }

    [Fact]
    public void A_smoke_signal_loops_until_it_is_put_out_and_its_flame_relights_on_reuse()
    {
        var hand = test.World.Add(new SceneObject("Hand")).Transform;
        for (var use = 0; use < 2; use++)
        {
            var signal = player.PlayParticle(EParticleType.拉烟烟雾, Vector3.Zero, hand);
            var flame = signal.Transform.Child(0);
            flame.SetActive(true);
            signal.Get<RecyclePool>().ChangeLoopingState(true);
            test.Run(6);
            Assert.NotEqual(0, flame.Get<ParticleSystem>().Count);

            // With looping off, the smoke plays to its end: the signal is still on after 1 second
            // and off after 5.
            signal.Get<RecyclePool>().ChangeLoopingState(false);
            flame.SetActive(false);
            signal.Transform.SetParent(player.particlePool);
            test.Run(1);
            Assert.True(signal.Active);
            test.Run(4);
            Assert.False(signal.Active);
        }

        // One child after two uses means that the second use got the first one's object back.
        Assert.Equal(1, pool.ChildCount);
    }

    [Fact]
    public void An_unpooled_effect_is_new_each_time_and_has_no_parent()
    {
        var first = player.PlayParticle(EParticleType.铁板, Vector3.Zero, FacingUp, reuse: false);
        test.Run(3);

        Assert.Equal((false, null), (first.Active, first.Transform.Parent));
        // Even a call that allows reuse must not get the unpooled effect, though that one has
        // ended.
        Assert.NotSame(first, player.PlayParticle(EParticleType.铁板, Vector3.Zero, FacingUp, reuse: true));
    }
}
