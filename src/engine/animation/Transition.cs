namespace Holvane.Engine.Animation;

/// <summary>A way from one state to another, taken as soon as all its conditions hold.</summary>
/// <example><c>Transition.To("Back").Unless("Aim")</c>, <c>Transition.To("Idle").AtEnd().Over(0.3f)</c></example>
public sealed record Transition
{
    private Transition(string target) => Target = target;

    internal string Target { get; }
    internal (string Parameter, bool IsSet)[] Conditions { get; private init; } = [];
    internal float ExitTime { get; private init; }
    internal float? Blend { get; private init; }

    public static Transition To(string state) => new(state);

    /// <summary>Needs a bool to be true or a trigger to be set; taking the transition uses the trigger up.</summary>
    public Transition When(string parameter) => this with { Conditions = [.. Conditions, (parameter, true)] };

    /// <summary>Needs a bool to be false.</summary>
    public Transition Unless(string parameter) => this with { Conditions = [.. Conditions, (parameter, false)] };

    /// <summary>Waits until the state has reached this normalised time.</summary>
    public Transition After(float normalisedTime) => this with { ExitTime = normalisedTime };

    public Transition AtEnd() => After(1);

    /// <summary>Blends for this long in place of the target's <see cref="State.BlendIn"/>.</summary>
    public Transition Over(float seconds) => this with { Blend = seconds };
}
