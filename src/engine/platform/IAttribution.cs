namespace Holvane.Engine.Platform;

/// <summary>Takes note of what players do, as events named by token.</summary>
public interface IAttribution
{
    void Send(string token, IReadOnlyList<(string Key, string Value)> parameters);
}
