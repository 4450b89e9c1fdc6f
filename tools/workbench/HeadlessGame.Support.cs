using Holvane.Content.Templates.Video;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Game.Panels;

namespace Holvane.Workbench;

// Videos, and the support that they pay for.
public sealed partial class HeadlessGame
{
    public VideoPlayer Video => World.Search<VideoPlayer>().Single();

    /// <summary>The mines that are afloat.</summary>
    public List<TestMine> Mines => TestMineManager.Instance.AllBelow<TestMine>();

    /// <summary>A crate of a kind that is afloat.</summary>
    public FlotageControl Crate(EFlotageType kind) =>
        FlotageManager.Instance.AllBelow<FlotageControl>().First(crate => crate.eFlotageType == kind);

    /// <summary>Clicks a button that starts a video, and watches that to its end.</summary>
    public void WatchVideoOf(SceneElement button, int clicks = 1)
    {
        var video = Video;
        Click(button, clicks);
        RunUntil(() => video.IsPlaying, mostSeconds: 1);
        RunUntil(() => !video.IsPlaying);
    }

    /// <summary>Clicks a button that starts a video, and closes that before it has paid.</summary>
    public void AbandonVideoOf(SceneElement button)
    {
        var video = Video;
        Click(button);
        Run(1);
        Click(video.Close);
        RunUntil(() => !video.IsPlaying, mostSeconds: 1);
    }

    /// <summary>Takes the opening rockets away unfired, and waits for the choice of support that follows.</summary>
    public AuxiliaryItemPanel ReachSupportChoice()
    {
        Hub.BulletNumber = 0;
        return AwaitPanel<AuxiliaryItemPanel>();
    }

    /// <summary>Chooses a support item, pays for it, and waits until the next gun is loaded.</summary>
    public void TakeSupport(EAuxiliaryItem item)
    {
        var choice = ReachSupportChoice();
        Click(choice.list_AuuxiliaryItem[(int)item]);
        WatchVideoOf(choice.btn_Get);
        RunUntil(() => Hub.BulletNumber > 0);
    }

    /// <summary>Waits until a crewed ship is about to pass a mine.</summary>
    public (TestMine Mine, TestShip Ship) AwaitShipByMine()
    {
        var pairs = Mines.SelectMany(_ => Ships, (mine, ship) => (Mine: mine, Ship: ship)).ToList();
        RunUntil(() => pairs.Exists(IsClose), mostSeconds: 90, "a ship to reach a mine");
        return pairs.Find(IsClose);

        static bool IsClose((TestMine Mine, TestShip Ship) pair) =>
            pair.Ship.IsThreat && pair.Mine.Transform.Position - pair.Ship.Transform.Position is { Z: > 0 } way
            && way.Length() < pair.Mine.radius;
    }
}
