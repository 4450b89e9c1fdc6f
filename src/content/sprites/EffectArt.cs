using static Holvane.Content.Sprites.Drawings;

namespace Holvane.Content.Sprites;

/// <summary>The particles of the interface, in white for tinting.</summary>
public static class EffectArt
{
    public static readonly Sprite Confetti = Load("effects/confetti");
    public static readonly Sprite Ring = Load("effects/ring");
    public static readonly Sprite Spark = Load("effects/spark");
    public static readonly Sprite Star = Load("effects/star");
}
