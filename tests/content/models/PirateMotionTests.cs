/*
 * Drives a real pirate from the library through its animator in a TestWorld, without a battle.
 * Muster supplies a fresh pirate, and the tests startle it, kill it or list its clip events. They
 * compare the animator's state name and world bounds with what they were or should be, so renaming
 * a state breaks the rows here.
 */
using Holvane.Content;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Tests.Content.Models;

/// <summary>The pirates' state machine against the component that listens to it.</summary>
public sealed class PirateMotionTests : IDisposable
{
    private readonly TestWorld world = new(GameContent.Library);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("待机", "待机")]
    [InlineData("Fire", "待机")]
    [InlineData("举烟", "举烟")]
    [InlineData("快艇待机", "快艇待机")]
    public void However_he_is_startled_he_ends_up_ready_to_fight_and_the_room_that_he_takes_never_moves(string busyWith, string returnsTo)
    {
        var pirate = Muster();
        var room = pirate.Get<FigureCollider>().WorldBounds;
        var random = new Random(3);
        // The row's name sets the flags once, before the rounds: 快艇待机 turns on isKuaiTing and 举烟
        // turns on IsSmoke, while Fire sets neither and is expected to end in 待机.
        pirate.isKuaiTing = busyWith.StartsWith("快艇", StringComparison.Ordinal);
        pirate.animator.SetBool("IsSmoke", busyWith == "举烟");
        for (var round = 0; round < 40; round++)
        {
            pirate.animator.Play(busyWith);
            for (var fright = 0; fright < 3; fright++)
            {
                // Gives 0 to 2 * 49 = 98, and 0 in over a third of draws, so frights also land
                // right on top of each other. The fixed seed makes a failure repeatable.
                world.Step(random.Next(3) * random.Next(50));
                pirate.CharacterBehavior(random.Next(2) == 0 ? EPirateState.吓倒 : EPirateState.躲闪);
                Assert.Equal(room, pirate.Get<FigureCollider>().WorldBounds);
            }

            world.Run(2);
            // The component's own state must be 待机 in each row; only the animator's state differs.
            Assert.Equal((EPirateState.待机, returnsTo), (pirate.eState, pirate.animator.StateName));
        }
    }

    [Theory]
    [InlineData("Dead")]
    [InlineData("快艇Dead")]
    [InlineData("滑翔翼死亡")]
    [InlineData("滑翔伞死亡")]
    public void Nothing_wakes_the_dead_but_their_next_life(string death)
    {
        var pirate = Muster();
        var looks = Looks();
        // Set before the death plays, so that a transition out of it on either parameter would be
        // taken and change the state name.
        pirate.animator.SetTrigger("吓倒");
        pirate.animator.SetBool("IsSmoke", true);
        pirate.animator.Play(death);
        world.Run(3);
        Assert.Equal(death, pirate.animator.StateName);

        pirate.SetActive(false);
        pirate.SetActive(true);
        // Switching off and on starts the next life. The bounds must match part by part, so a pose
        // left over from the death fails.
        Assert.Equal(looks, Looks());

        Bounds[] Looks() => [.. pirate.AllBelow<MeshRenderer>().Select(part => part.WorldBounds)];
    }

    [Fact]
    public void Every_event_of_every_clip_is_heard()
    {
        var pirate = Muster();
        var events = pirate.animator.Graph.States.SelectMany(state => state.Clip.Events);
        // Stricter than the check over the whole content: the pirate component itself must hear
        // the event, not just some component on the object.
        Assert.All(events, cue => Assert.True(cue.IsHeardBy(pirate)));
    }

    /// <summary>His own frame hook is off, since it needs a battle.</summary>
    private TestPirate Muster()
    {
        var pirate = GameContent.Library.Get<SceneObject>("Prefabs/Models/enemy_05").Instantiate().Get<TestPirate>();
        pirate.Enabled = false;
        return pirate;
    }
}
