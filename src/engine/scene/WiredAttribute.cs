namespace Holvane.Engine.Scene;

/// <summary>
/// Marks a reference that the template must fill; a list must hold something and no gaps. A test checks them all.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
