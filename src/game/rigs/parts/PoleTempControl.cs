namespace Holvane.Game.Rigs.Parts;

/// <summary>Marks a pole.</summary>
public sealed class PoleTempControl : Component;
