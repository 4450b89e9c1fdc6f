namespace Holvane.Game.Rigs.Throwers;

/// <summary>How two shooting cars drive.</summary>
public enum EEventType
{
    /// <summary>The same way.</summary>
    同向运动 = 0,

    /// <summary>Opposite ways.</summary>
    异向运动 = 1,

    /// <summary>Opposite ways, shooting by turns.</summary>
    异向运动交替射击 = 2,
}
