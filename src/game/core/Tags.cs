namespace Holvane.Game.Core;

/// <summary>The tags that say what a collider or a control is.</summary>
public static class Tags
{
    /// <summary>A pirate.</summary>
    public const string Target = "Target";

    /// <summary>A hull.</summary>
    public const string BaseBoard = "BaseBoard";

    /// <summary>A bonus target.</summary>
    public const string EasterEggs = "EasterEggs";

    /// <summary>The sea.</summary>
    public const string Floor = "Floor";

    /// <summary>The invisible bounds.</summary>
    public const string AirWall = "AirWall";

    public const string MetalPole = "MetalPole";

    /// <summary>A control on which a held finger does not aim.</summary>
    public const string CantShoot = "CantShoot";
}
