namespace Holvane.Game.Rigs.Parts;

/// <summary>The twin of <see cref="PoleRun"/>.</summary>
public sealed class TempPoleRun : PoleRun;
