using Holvane.Game.Rigs;

namespace Holvane.Tests.Game.Rigs;

/// <summary>The shooting range with the real content. An exception in any callback fails the test.</summary>
public abstract class RigTest : IDisposable
{
    /// <summary>The nearest line that never carries a board.</summary>
    protected const int BareLine = 4;

    /// <summary>The first level with a trophy.</summary>
    protected const int TrophyLevel = 3;

    protected RigTest() => Range = new(Sandbox);

    protected Sandbox Sandbox { get; private set; } = new();
    protected RigRange Range { get; private set; }
    protected TargetManager Builder => Range.Builder;

    public void Dispose()
    {
        Sandbox.Dispose();
        Assert.Empty(Sandbox.Exceptions);
        GC.SuppressFinalize(this);
    }

    /// <summary>The name of each model that shows on a plate or a hook, in the order of the rig's tree.</summary>
    protected static List<string> Showing(PoleControl rig) =>
    [
        .. from part in rig.AllBelow<MeshRenderer>()
           let name = part.Owner.Name
           let isTrophy = part.Transform.Parent!.Owner.Name.StartsWith("奖杯", StringComparison.Ordinal)
           where isTrophy || Enum.IsDefined(typeof(ETargetType), name) || Enum.IsDefined(typeof(EDamBoardType), name)
           select isTrophy ? "trophy" : name,
    ];

    /// <summary>Quits, and opens the range anew from what was saved, with other dice.</summary>
    protected void Restart()
    {
        Sandbox.World.Quit();
        Sandbox = Sandbox.Successor(seed: 2);
        Range = new(Sandbox);
    }

    /// <summary>Plays for a while, with a look after every frame.</summary>
    protected void Watch(float seconds, Action look)
    {
        for (var frame = 0; frame < seconds / Sandbox.FrameSeconds; frame++)
        {
            Sandbox.Step();
            look();
        }
    }
}
