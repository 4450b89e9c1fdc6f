namespace Holvane.Engine.Audio;

/// <summary>
/// Keeps the mix below full scale. It hears 2 ms ahead, so the level is already down when a peak arrives and the
/// waveform keeps its shape.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.97f;
    private const int LookAhead = Mixer.SampleRate / 500;
    private const float Recovery = 1 / (0.15f * Mixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int next;
    private float gain = 1;
    private float goal = 1;
    private float descent;
    private int hold;

    public Vector2 Process(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (peak * goal > Ceiling)
        {
            goal = Ceiling / peak;
            descent = MathF.Max(descent, (gain - goal) / LookAhead);
            hold = LookAhead + 1;
        }
        else if (peak * MathF.Min(1, goal + Recovery * LookAhead) > Ceiling)
        {
            // Recovering while this frame waits its turn would carry it over.
            hold = LookAhead + 1;
        }

        if (hold > 0)
        {
            hold--;
            gain = MathF.Max(goal, gain - descent);
        }
        else
        {
            descent = 0;
            gain = goal += (1 - goal) * Recovery;
        }

        (frame, delayed[next]) = (delayed[next], frame);
        next = (next + 1) % LookAhead;
        return frame * gain;
    }
}
