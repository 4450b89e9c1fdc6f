namespace Holvane.Content.Scenes.Kit;

/// <summary>
/// A rough pillar of rock or ice that stands in the water at the origin: a sea stack, a berg, a floe or a boulder.
/// </summary>
internal sealed record Crag(int Seed, float Radius, float Height, Crag.Stone Paint)
{
    /// <summary>Colours a facet by its middle and by how level it is (1 is flat).</summary>
    public delegate Paint Stone(Vector3 position, float levelness);

    /// <summary>The width at each share of the height, as a share of the radius.</summary>
    public Curve Girth { get; init; } = new((0, 1.15f), (0.18f, 0.88f), (0.7f, 0.74f), (0.88f, 0.8f), (1, 0.66f));

    /// <summary>How many times longer it is along x than along z.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How far along x the top has curved away from the foot.</summary>
    public float Lean { get; init; }

    /// <summary>How far each layer juts out or falls back, as a share of the radius.</summary>
    public float Ledges { get; init; } = 0.07f;

    public float Foot { get; init; } = -1;
    public float LayerHeight { get; init; } = 11;
    public int Sides { get; init; } = 10;

    public Vector3 Top => new(Lean, Height, 0);

    public void Build(MeshBuilder mesh)
    {
        var chance = new Chance(Seed);
        var layers = Math.Max((int)((Height - Foot) / LayerHeight), 1);
        var plan = Enumerable.Range(0, Sides)
            .Select(side => Chance.Level((side + chance.Between(-0.3f, 0.3f)) * MathF.Tau / Sides) * chance.Between(0.8f, 1.12f))
            .ToArray();

        Vector3[] Ring(float share)
        {
            var width = Radius * Girth.At(share) * (1 + chance.Between(-Ledges, Ledges));
            var middle = new Vector3(Lean * share * share, float.Lerp(Foot, Height, share), 0);
            var sag = share > 0 ? (Height - Foot) / layers * 0.16f : 0;
            return [.. plan.Select(outward => middle + outward * new Vector3(Stretch, 1, 1) * width * chance.Between(0.94f, 1.06f)
                + Vector3.Up * chance.Between(-sag, sag))];
        }

        Vector3[][] rings =
        [
            [.. plan.Select(_ => Vector3.Up * Foot)],
            .. Enumerable.Range(0, layers + 1).Select(layer => Ring((float)layer / layers)),
            [.. plan.Select(_ => Top + Vector3.Up * Math.Min(Radius, Height) * 0.08f)],
        ];

        // The underside is seen only when the crag is lifted clear of the water, as the span of an arch is.
        for (var ring = Foot > 0 ? 0 : 1; ring < rings.Length - 1; ring++)
        {
            var (low, high) = (rings[ring], rings[ring + 1]);
            for (var i = 0; i < Sides; i++)
            {
                var next = (i + 1) % Sides;
                var middle = (low[i] + low[next] + high[i] + high[next]) / 4;
                var levelness = Vector3.Cross(high[next] - low[i], high[i] - low[next]).Normalized.Y;
                var paint = Paint(middle with { Y = (low[0].Y + high[0].Y) / 2 }, levelness).Darker(chance.Between(0, 0.05f));
                mesh.Face(paint, low[i], low[next], high[next]).Face(paint, low[i], high[next], high[i]);
            }
        }
    }

    /// <summary>Two of this crag, <paramref name="span"/> apart along x, that lean together under a common top.</summary>
    public void BuildArch(MeshBuilder mesh, float span)
    {
        var leg = this with
        {
            Height = Height * 0.8f,
            Girth = new((0, 1.2f), (0.2f, 0.9f), (0.55f, 0.85f), (1, 1.25f)),
            Lean = span * 0.2f,
        };
        var top = this with
        {
            Foot = Height * 0.7f,
            Stretch = span * 0.34f / Radius + 0.9f,
            Girth = new((0, 0.8f), (0.35f, 1.2f), (0.8f, 1.2f), (1, 1)),
            Sides = Sides + 6,
        };
        mesh.At(Vector3.Right * -span / 2, leg.Build)
            .At(Vector3.Right * span / 2, (leg with { Seed = Seed + 1, Radius = Radius * 1.2f, Lean = -leg.Lean }).Build)
            .Add(top.Build);
    }

    /// <summary>Small kin of this crag, strewn round its foot.</summary>
    public void BuildRubble(MeshBuilder mesh, int count)
    {
        var chance = new Chance(Seed + 7);
        for (var i = 0; i < count; i++)
        {
            var size = Math.Min(Radius, 40) * chance.Between(0.14f, 0.36f);
            var lump = new Crag(Seed + i, size, size * chance.Between(0.6f, 1.7f), Paint)
            {
                Girth = new((0, 1.1f), (1, 0.45f)),
                Sides = 5,
            };
            mesh.At(chance.Around(Radius * 1.05f, Radius * 1.25f + 12) * new Vector3(Stretch, 1, 1), lump.Build);
        }
    }
}
