namespace Holvane.Game.Core;

/// <summary>The support item of a battle.</summary>
public enum EAuxiliaryItem
{
    Nothing = -1,

    /// <summary>The rocket launcher.</summary>
    火箭筒 = 0,

    /// <summary>Sea mines.</summary>
    水雷 = 1,

    /// <summary>The telescope.</summary>
    望远镜 = 2,
}
