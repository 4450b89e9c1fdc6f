using Holvane.Game.Battle.Weapons;
using static Holvane.Game.Battle.Enemies.EEnemyType;

namespace Holvane.Tests.Game.Battle;

/// <summary>How the view follows a mouse that drags 100 pixels.</summary>
public sealed class AimTests
{
    private const float Pixels = 100;

    /// <summary>Half a second of dragging, then a pause before letting go.</summary>
    private const int SlowFrames = 30;

    [Theory]
    [InlineData(false, 6, false)]
    [InlineData(false, 6, true)]
    [InlineData(false, 2, true)]
    [InlineData(true, 6, false)]
    [InlineData(true, 6, true)]
    public void A_drag_turns_the_view_as_far_however_quickly_it_is_made(bool isScoped, int frames, bool letGoWhileMoving)
    {
        var slow = Turn(isScoped, SlowFrames, letGoWhileMoving: false);
        var quick = Turn(isScoped, frames, letGoWhileMoving);
        Assert.InRange(quick / slow, 0.9f, 1.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_view_stops_within_a_tenth_of_a_second_of_the_pointer(bool isScoped)
    {
        using var game = Ready(isScoped);
        var start = Yaw(game);
        for (var i = 0; i < 6; i++)
            game.MoveBy(new(Pixels / 6, 0));
        game.Run(0.1f);
        var stopped = Yaw(game) - start;
        game.Run(0.5f);
        Assert.InRange(Yaw(game) - start - stopped, -0.01f * stopped, 0.01f * stopped);
        Assert.True(stopped > 1, $"The drag turned the view by only {stopped} degrees.");
    }

    /// <summary>The degrees by which a drag turns the view, once it has stopped.</summary>
    private static float Turn(bool isScoped, int frames, bool letGoWhileMoving)
    {
        using var game = Ready(isScoped);
        var start = Yaw(game);
        for (var i = 0; i < frames - 1; i++)
            game.MoveBy(new(Pixels / frames, 0));

        // The last movement and the release reach the game together, as a quick flick of a mouse may.
        var end = game.Pointer + new Vector2(Pixels / frames, 0);
        game.World.Input.Post(new(InputKind.PointerMove, end));
        if (letGoWhileMoving)
            game.World.Input.Post(new(InputKind.PointerUp, end));
        game.Step();
        game.Run(0.3f);
        game.World.Input.Post(new(InputKind.PointerUp, end));
        game.Run(0.3f);
        return Yaw(game) - start;
    }

    /// <summary>The finger down, on a ship with the scope up and settled, or over open water at the edge of the view.</summary>
    private static HeadlessGame Ready(bool isScoped)
    {
        var game = Skirmish.With((ship_03, 1));
        if (isScoped)
        {
            game.AimAt(game.Pirates[0]);
            game.Run(1);
            Assert.True(game.Hub.isAim);
            return game;
        }

        game.Drag(game.OpenWater, new(-600, 0), frames: 30);
        game.Run(1);
        game.Press(game.OpenWater);
        return game;
    }

    private static float Yaw(HeadlessGame game) => CameraControl.ClampAngle(game.Hub.cameraControl!.Transform.LocalEuler.Y);
}
