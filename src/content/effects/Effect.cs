namespace Holvane.Content.Effects;

/// <summary>Turns layers into a tree of particle systems: the first is the root, so that playing it plays them all.</summary>
internal static class Effect
{
    /// <summary>Plays once whenever it is switched on.</summary>
    public static ParticleSystem Once(string name, params ParticleStyle[] layers) =>
        Build(name, layers, loops: false, waits: false);

    /// <summary>Plays for as long as it is on.</summary>
    public static ParticleSystem Looped(string name, params ParticleStyle[] layers) =>
        Build(name, layers, loops: true, waits: false);

    /// <summary>Plays once each time it is told to.</summary>
    public static ParticleSystem OnCue(string name, params ParticleStyle[] layers) =>
        Build(name, layers, loops: false, waits: true);

    private static ParticleSystem Build(string name, ParticleStyle[] layers, bool loops, bool waits)
    {
        var root = Layer(name, layers[0]);
        root.Owner.Holding(layers.Skip(1).Select(layer => Layer(layer.Shape.ToString(), layer).Owner));
        return root;

        ParticleSystem Layer(string layerName, ParticleStyle style) =>
            new SceneObject(layerName).Add(new ParticleSystem { Style = style, Looping = loops, PlaysOnSwitchOn = !waits });
    }
}
