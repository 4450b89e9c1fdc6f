namespace Holvane.Game.Rigs.Parts;

/// <summary>Marks an obstacle board.</summary>
public sealed class DamBoradControl : Component;
