namespace Holvane.Content.Scenes.Kit;

/// <summary>A faceted island round the origin: a beach, and hills that rise from behind it.</summary>
internal sealed class Island(int seed, float radius, Island.Ground ground, params Island.Hill[] hills)
{
    /// <summary>The height of the beach's upper edge.</summary>
    public const float BeachTop = 4.5f;

    private const float BeachWidth = 24;

    private readonly Chance chance = new(seed);

    /// <summary>Colours a facet by its middle, by how level it is (1 is flat), and by a patchy value from -1 to 1.</summary>
    public delegate Paint Ground(Vector3 position, float levelness, float patch);

    private float InlandRadius => radius - Math.Min(BeachWidth, radius * 0.42f);

    /// <summary>A place on the ground: at a bearing in radians, and at a share of the way from the middle to the beach.</summary>
    public Vector3 Inland(float bearing, float share)
    {
        var place = Outline(bearing, InlandRadius * share);
        var height = 0f;
        foreach (var hill in hills)
        {
            var nearness = Scalar.Clamp01(1 - Vector3.Distance(place / radius, new(hill.X, 0, hill.Z)) / hill.Spread);
            height = Math.Max(height, hill.Height * float.Lerp(nearness, Scalar.SmoothStep(0, 1, nearness), 0.55f));
        }

        var crags = 1 + 0.22f * chance.Rolling(place, radius / 4) + 0.13f * chance.Rolling(place, radius / 9);
        return place with { Y = BeachTop + height * crags * Scalar.SmoothStep(1, 0.72f, share) + 2 * (1 - share) };
    }

    /// <summary>Sets things on the ground at random, between two shares of the way out to the beach.</summary>
    public void Scatter(MeshBuilder mesh, int count, float inner, float outer, Action<MeshBuilder, Chance> thing) =>
        mesh.Repeat(count, (land, _) =>
            land.At(Inland(chance.Between(0, MathF.Tau), chance.Between(inner, outer)), spot => thing(spot, chance)));

    public void Build(MeshBuilder mesh)
    {
        var sectors = (int)Math.Clamp(radius / 4.5f, 18, 48);
        var slopes = sectors / 4;
        Vector3[] Ring(int index, Func<float, Vector3> point) =>
            [.. Enumerable.Range(0, sectors).Select(sector => point((sector + index / 2f) * MathF.Tau / sectors))];

        // Toward the middle neighbouring corners fall together, or the facets there would be slivers.
        Vector3[] Contour(int ring)
        {
            var share = 1 - (float)ring / slopes;
            var step = MathF.Tau / Math.Max((int)(sectors * share), 1);
            return Ring(ring + 2, bearing => Inland(MathF.Round(bearing / step) * step, share));
        }

        Vector3[][] rings =
        [
            Ring(0, bearing => Outline(bearing, radius + 2) with { Y = -0.8f }),
            Ring(1, bearing => Outline(bearing, radius - 5) with { Y = 1.4f }),
            .. Enumerable.Range(0, slopes + 1).Select(Contour),
        ];

        foreach (var (outer, inner) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < sectors; i++)
            {
                var next = (i + 1) % sectors;
                Facet(mesh, outer[i], outer[next], inner[i]);
                Facet(mesh, outer[next], inner[next], inner[i]);
            }
        }
    }

    private Vector3 Outline(float bearing, float distance)
    {
        var outward = Chance.Level(bearing);
        return outward * distance * (0.88f + 0.17f * chance.Rolling(outward, 0.7f) + 0.06f * chance.Rolling(outward, 0.25f));
    }

    private void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        var patch = 0.75f * chance.Rolling(middle, radius / 5) + chance.Between(-0.25f, 0.25f);
        mesh.Face(ground(middle, Vector3.Cross(b - a, c - a).Normalized.Y, patch), a, b, c);
    }

    /// <summary>A summit. Its place and spread are shares of the island's radius.</summary>
    public readonly record struct Hill(float X, float Z, float Spread, float Height);
}
