using static Holvane.Engine.Animation.Transition;

namespace Holvane.Content.Models.Pirates.Motion;

/// <summary>
/// The state machine of every pirate. A shooter holds his fire until the clip that busies him reports its end, so a fright
/// can break into any living state, and every fright and dodge ends in that report. Nothing leads out of a death.
/// </summary>
internal static class PirateStates
{
    private const string Idle = "待机";
    private const string Signal = "举烟";
    private const string Scared = "吓倒";
    private const string Dodge = "躲闪";
    private const string Dead = "Dead";
    private const string InSpeedboat = "快艇";
    private const string HangGlider = "滑翔翼";
    private const string Paraglider = "滑翔伞";
    private const string FallenPilot = "死亡";

    /// <summary>How a pilot flies a hang glider and a paraglider.</summary>
    public const string HangGliding = HangGlider + Idle;

    public const string Paragliding = Paraglider + Idle;

    private const string IsSmoke = "IsSmoke";
    private const string Mirror = "Mirror";
    private const string Offset = "Offset";

    private const float AtOnce = 0.03f;
    private const float Settling = 0.25f;

    public static StateGraph Graph { get; } = Build();

    private static StateGraph Build()
    {
        Transition onDeck = To(Scared).When(Scared), afloat = To(InSpeedboat + Scared).When(Scared);
        Transition[] backOnDeck = [onDeck, To(Signal).When(IsSmoke).AtEnd().Over(Settling), To(Idle).AtEnd().Over(Settling)];
        Transition[] backAfloat = [afloat, To(InSpeedboat + Idle).AtEnd().Over(Settling)];

        return new(
            [
                OutOfStep(DeckClips.Idle(Idle), onDeck),
                new(DeckClips.Signal(Signal), onDeck),
                Sudden(DeckClips.Scare(Scared, Recovered(1.6f)), backOnDeck),
                Sudden(DeckClips.Dodge(Dodge, Recovered(1.15f)), backOnDeck),
                Sudden(DeckClips.Fire("Fire", new(0, "weaponAim"), new(1.35f, "StateInFight")), backOnDeck),
                Sudden(DeckClips.Death(Dead)),

                OutOfStep(SpeedboatClips.Idle(InSpeedboat + Idle), afloat),
                Sudden(SpeedboatClips.Scare(InSpeedboat + Scared, Recovered(1.3f)), backAfloat),
                Sudden(SpeedboatClips.Dodge(InSpeedboat + Dodge, Recovered(1.15f)), backAfloat),
                Sudden(SpeedboatClips.Death(InSpeedboat + Dead)),

                Sudden(GliderClips.HangGliding(HangGliding)),
                Sudden(GliderClips.HangGliderDeath(HangGlider + FallenPilot)),
                Sudden(GliderClips.Paragliding(Paragliding)),
                Sudden(GliderClips.ParagliderDeath(Paraglider + FallenPilot)),
            ],
            bools: [IsSmoke, Mirror, "IsFire"], floats: [Offset], triggers: [Scared]);
    }

    private static ClipEvent Recovered(float seconds) => new(seconds, "WaitToDo");

    private static State OutOfStep(Clip clip, Transition exit) =>
        new(clip, exit) { CycleOffsetParameter = Offset, MirrorParameter = Mirror };

    /// <summary>Mirrored like the idle it breaks into, so that the gun stays in the same hand.</summary>
    private static State Sudden(Clip clip, params Transition[] exits) =>
        new(clip, exits) { BlendIn = AtOnce, MirrorParameter = Mirror };
}
