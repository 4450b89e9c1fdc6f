using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Kit.Contour;
using static Holvane.Content.Sounds.Kit.Foley;
using static Holvane.Content.Sounds.Kit.Synth;

namespace Holvane.Content.Sounds;

/// <summary>What one rifle sounds like. All share a mechanism; these are the things the ear tells them apart by.</summary>
internal sealed record Firearm
{
    /// <summary>Seconds after the shot at which the hand goes to the bolt.</summary>
    private const float BoltDelay = 0.5f;

    /// <summary>The pitch of the muzzle's crack.</summary>
    public required float Crack { get; init; }

    /// <summary>The pitch that the punch in the chest falls to.</summary>
    public required float Punch { get; init; }

    /// <summary>Seconds for which the blast roars.</summary>
    public required float Blast { get; init; }

    /// <summary>The pitch of the bolt and the magazine: low for heavy parts.</summary>
    public required float Steel { get; init; }

    /// <summary>How hard the blast is overdriven.</summary>
    public float Grit { get; init; } = 2.5f;

    /// <summary>Seconds until the shot comes back off the islands, and how loudly.</summary>
    public (float Delay, float Level) Echo { get; init; } = (0.24f, 0.2f);

    /// <summary>Seconds between the bolt's reaching the back and the front.</summary>
    public float Stroke { get; init; } = 0.22f;

    /// <summary>Cartridges pressed in one by one on a reload; none for a rifle with a magazine.</summary>
    public int LooseRounds { get; init; }

    /// <summary>A noise that only this rifle makes when it fires.</summary>
    public Func<Wave> Signature { get; init; } = () => new Wave();

    public Wave Shot() => Layer(
            (0, 1, Hiss(0.05f, Crack, 0.7f).Struck(0.0001f)),
            (0, 1, Rumble(Blast, Settle(Crack * 2, Punch * 6, Blast / 2)).Struck()),
            (0, 0.55f, Hiss(Blast / 2, Crack / 4, 2.5f).Struck()),
            (0, 0.7f, Thump(0.1f + Blast / 3, Punch * 3.5f, Punch)))
        .Drive(Grit).Add(Signature()).Echo(Echo.Delay, Echo.Level).Reverb(0.5f + 2 * Blast, 0.4f);

    /// <summary>The bolt goes up, back, forward and down.</summary>
    public Wave Bolt() => Layer(
        (0, 0.5f, Clack(Steel * 1.3f)),
        (0.03f, 0.35f, Slide(0.1f, Steel * 1.2f, Steel * 2.4f)),
        (0.12f, 0.9f, Clack(Steel)),
        (0.04f + Stroke, 0.35f, Slide(0.09f, Steel * 2.2f, Steel * 1.1f)),
        (0.12f + Stroke, 1, Clack(Steel * 0.8f)),
        (0.2f + Stroke, 0.55f, Clack(Steel * 1.15f))).Reverb(0.25f, 0.12f);

    public Wave ShotAndBolt() => Shot().Add(Bolt(), 0.5f, BoltDelay).Add(Metal(0.2f, Steel * 2.6f), 0.07f, BoltDelay + 0.2f);

    public Wave Reload() => (LooseRounds > 0 ? PressRounds() : ChangeMagazine()).Add(Bolt(), 0.9f, 0.85f);

    private Wave PressRounds() => Repeat(LooseRounds, 0.78f / LooseRounds, round => Layer(
        (0, 0.25f, Slide(0.06f, Steel * 2, Steel * 3)),
        (0.05f, 0.6f, Clack(Steel * (1.5f + 0.08f * round))),
        (0.05f, 0.3f, Wood(0.06f, Steel / 4))));

    private Wave ChangeMagazine() => Layer(
        (0, 0.55f, Clack(Steel * 1.7f)),
        (0.04f, 0.35f, Slide(0.17f, Steel * 1.4f, Steel * 0.6f)),
        (0.25f, 0.12f, Whoosh(0.22f, 500, 1100)),
        (0.45f, 0.35f, Slide(0.13f, Steel * 0.6f, Steel * 1.3f)),
        (0.57f, 1, Clack(Steel * 0.6f)),
        (0.57f, 0.6f, Thump(0.1f, Punch * 3, Punch * 1.6f)));
}
