namespace Holvane.Engine.Physics;

/// <summary>The first touch of two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Points away from the surface of <paramref name="Other"/>.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
