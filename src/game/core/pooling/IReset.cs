namespace Holvane.Game.Core.Pooling;

/// <summary>A component that wants to know when the pool hands its object out again.</summary>
public interface IReset
{
    void ResetStatus();
}
