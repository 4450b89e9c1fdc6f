namespace Holvane.Game.Battle.Bonus;

/// <summary>Spawns the bonus targets.</summary>
public sealed class EasterEggsManager
{
    private static readonly PerRun<EasterEggsManager> instance = new(() => new());

    /// <summary>A level is being loaded, and the bonus targets hide.</summary>
    public bool isLoadScene;

    public static EasterEggsManager Instance => instance.Value;
}
