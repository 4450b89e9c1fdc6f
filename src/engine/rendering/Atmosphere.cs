namespace Holvane.Engine.Rendering;

/// <summary>
/// Gives a scene its weather and its coasts. A scene without one has <see cref="Weather.Fair"/> on the open sea.
/// </summary>
public sealed class Atmosphere : Component
{
    public Weather Weather = Weather.Fair;

    /// <summary>Land in world space. Shallows and surf lie wherever one of these meshes passes through the water.</summary>
    public Mesh[] Coasts = [];
}
