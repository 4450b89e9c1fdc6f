namespace Holvane.Game.Rigs;

/// <summary>A scene manager with no work of its own; levels are built by <see cref="TargetManager"/>.</summary>
public sealed class TargetMgr : MonoSingleton<TargetMgr>;
