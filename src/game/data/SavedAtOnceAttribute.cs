namespace Holvane.Game.Data;

/// <summary>
/// Marks a member of the save that the frame-by-frame watch leaves out, because it is large and whoever changes it saves at
/// once. Every other public member is watched.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAtOnceAttribute : Attribute;
