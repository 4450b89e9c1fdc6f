namespace Holvane.Game.Rigs.Parts;

/// <summary>The twin of <see cref="PoleTweenMove"/>.</summary>
public sealed class TempPoleTweenMove : PoleTweenMove;
