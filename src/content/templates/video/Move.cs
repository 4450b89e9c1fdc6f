namespace Holvane.Content.Templates.Video;

/// <summary>One step of an <see cref="Actor"/>'s part. What it leaves unsaid stays as the earlier moves left it.</summary>
/// <param name="Start">Seconds into the story.</param>
public readonly record struct Move(float Start, float Seconds, Ease Ease = Ease.OutQuad)
{
    public float? X { get; init; }
    public float? Y { get; init; }

    /// <summary>Degrees anticlockwise.</summary>
    public float? Turn { get; init; }

    public float? Scale { get; init; }
    public float? Alpha { get; init; }

    /// <summary>Springs up from nothing. The actor must begin at scale 0.</summary>
    public static Move Pop(float start) => new(start, 0.35f, Ease.OutBack) { Scale = 1 };

    /// <summary>Appears from one frame to the next, where it has begun at scale 0.</summary>
    public static Move Enter(float start) => new(start, 0) { Scale = 1 };

    public static Move Leave(float start) => new(start, 0) { Scale = 0 };

    public float ShareAt(float seconds) => Seconds > 0 ? Ease.At((seconds - Start) / Seconds) : seconds >= Start ? 1 : 0;
}
