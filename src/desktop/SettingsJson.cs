using System.Text.Json.Serialization;

namespace Holvane.Desktop;

/// <summary>Reads the built-in settings with code made at build time, which a program compiled ahead of time needs.</summary>
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
