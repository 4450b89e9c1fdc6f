/*
 * Checks that the battle's markers and countdown rings stand over the right spot on the screen and
 * vanish with their targets. The constructor starts a battle in a game that the instance owns and
 * disposes of, and the tests equip, aim and step it. AssertStandsOver projects a point above the
 * target through the gun's camera, so it measures against the view of the moment.
 */
using Holvane.Game.Battle.Enemies;

namespace Holvane.Tests.Game.Ui.Hud;

public sealed class MarkerTests : IDisposable
{
    private readonly HeadlessGame game = new(save => save.completeLevel = 15);

    public MarkerTests() => game.StartBattle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_marker_rides_above_its_ship_lower_in_the_scope_and_goes_with_the_crew()
    {
        game.Equip(0);
        var (ship, marker) = (game.Ships[0], game.Hud.list_prompt[0]);
        AssertStandsOver(marker, ship, height: 20);

        game.AimAt(ship);
        AssertStandsOver(marker, ship, height: 5);

        ship.pirateList.ToList().ForEach(pirate => pirate.Dead(DeadReason.shotDead));
        game.Step();
        // Compares the two lists index by index: the first ship's marker is gone and the others
        // still show.
        Assert.Equal(game.Ships.Select(other => other != ship), game.Hud.list_prompt.Select(shown => shown.Active));
    }

    [Fact]
    public void A_ring_counts_down_to_a_pirates_shot_and_shows_only_through_a_rifle()
    {
        var (pirate, ring) = (game.Hud.list_allAtkPirate[0], game.Hud.list_AtkCountdown[0]);
        game.AimAt(pirate);
        Assert.False(ring.IsActiveInScene);

        game.Equip(0);
        game.AimAt(pirate);
        // One frame is added because the step takes it off again, leaving 2.7: the label drops the
        // fraction and shows 2.
        pirate.nowInteral = 2.7f + Sandbox.FrameSeconds;
        game.Step();
        Assert.Equal("2", ring.GetBelow<Label>().Text);
        Assert.Equal(2.7f / pirate.GetMaxInteral(), ring.Get<Image>().Fill, tolerance: 0.01f);
        AssertStandsOver(ring, pirate, height: 3);

        pirate.Dead(DeadReason.shotDead);
        game.Step();
        Assert.False(ring.IsActiveInScene);
    }

    private void AssertStandsOver(SceneObject marker, SceneElement target, float height)
    {
        var wanted = game.Hub.Gun.gunCamera.WorldToScreen(target.Transform.Position + Vector3.Up * height).XY;
        var miss = ((UiRect)marker.Transform).FromCanvas(Canvas.Current!.FromWindow(wanted));
        Assert.True(marker.IsActiveInScene);
        Assert.InRange(miss.Length(), 0, 3);
    }
}
