/*
 * Adds deck fittings to MeshBuilder as extension methods that return the builder, so that a ship
 * can chain them with the builder's own calls. Most take a foot point on the deck or roof and draw
 * upward from it; Chain is stretched between two points instead.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Convoy;

/// <summary>What honest ships carry and pirates do without. Each piece stands on the point it is given.</summary>
internal static class DeckGear
{
    extension(MeshBuilder mesh)
    {
        // Bands 0 to 3 are the navy base and drum, and the last two the brass head.
        public MeshBuilder Capstan(Vector3 foot) => mesh.At(foot, capstan => capstan.Smooth(round => round.Lathe(
            [new(0.75f, 0), new(0.7f, 0.2f), new(0.4f, 0.35f), new(0.4f, 0.75f), new(0.62f, 0.9f), new(0.55f, 1.05f),
                new(0, 1.15f)],
            (band, _) => band > 3 ? Brass : Navy, 10, capped: false), 50));

        public MeshBuilder Chain(Vector3 from, Vector3 to)
        {
            // Fixed whatever the distance, so a longer chain gets longer links, not more of them.
            const int Links = 7;
            // Each link runs a tenth of its length past both ends of its share, so neighbours
            // overlap and the chain slightly overshoots both points. Wide flat links alternate
            // with narrow tall ones, as if each were turned a quarter.
            return mesh.Repeat(Links, (chain, i) => chain.Beam(
                Vector3.Lerp(from, to, (i - 0.1f) / Links), Vector3.Lerp(from, to, (i + 1.1f) / Links),
                i % 2 == 0 ? 0.32f : 0.12f, i % 2 == 0 ? 0.2f : 0.5f, Iron));
        }

        // The turn applies to plate and posts together, about the foot. The plate is centred on
        // the foot, so half its thickness is sunk into the deck.
        public MeshBuilder Bollards(Vector3 foot, float turn) => mesh.At(foot, new(0, turn, 0), pair => pair
            .Box(default, new(0.7f, 0.2f, 1.6f), Slate)
            .Around(Vector3.Up, 2, post => post.At(Vector3.Forward * 0.42f, one => one.Smooth(round => round.Lathe(
                [new(0.2f, 0), new(0.18f, 0.5f), new(0.3f, 0.6f), new(0, 0.72f)], Black, 6, capped: false), 70))));

        // Raised by the hull's half height of 0.8, so the keel just touches the given point.
        public MeshBuilder Lifeboat(Vector3 foot) => mesh.At(foot + Vector3.Up * 0.8f, boat => boat
            .Smooth(round => round.Ellipsoid(default, new(0.95f, 0.8f, 2.5f), Orange, 8))
            .BevelledBox(new(0, 0.6f, -0.3f), new(1.1f, 0.7f, 2), 0.2f, White));

        /// <summary>A ribbed freight container, lying fore and aft.</summary>
        public MeshBuilder Container(Vector3 foot, Paint paint) => mesh.At(foot + Vector3.Up * 0.95f, box => box
            .Box(default, new(2.05f, 1.8f, 4.6f), paint.Darker(0.14f))
            .Repeat(4, (ribs, i) => ribs.Box(Vector3.Forward * (i - 1.5f) * 1.3f, new(2.2f, 1.92f, 0.8f), paint)));
    }
}
