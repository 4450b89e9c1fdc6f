namespace Holvane.Workbench;

/// <summary>One thing the workbench does. A command that finds a fault sets <see cref="Environment.ExitCode"/>.</summary>
internal sealed record Command(string Name, string Usage, Action<Arguments> Run);
