namespace Holvane.Content.Models.Ships.Kit;

/// <summary>All that tells one kind of enemy craft from another, in the craft's own space.</summary>
public sealed record Vessel
{
    public required Action<MeshBuilder> Looks { get; init; }

    /// <summary>
    /// The plain body of hull and deckhouses, without masts, sails or rigging, by which it trips the warning line. Bullets
    /// strike all that is drawn.
    /// </summary>
    public required Action<MeshBuilder> Bulk { get; init; }

    /// <summary>Where the pirates' feet go, filled in this order.</summary>
    public required Vector3[] Crew { get; init; }

    /// <summary>Where it burns.</summary>
    public required Vector3 Fire { get; init; }

    /// <summary>The hull that the foam runs along; a glider has none.</summary>
    public Hull? Hull { get; init; }

    /// <summary>The mouths of its funnels.</summary>
    public Vector3[] Smoke { get; init; } = [];
}
