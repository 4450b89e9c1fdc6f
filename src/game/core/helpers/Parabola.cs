namespace Holvane.Game.Core.Helpers;

/// <summary>Draws a dashed trajectory that sets out along its object's forward direction and falls.</summary>
public sealed class Parabola : Component, ILineSource
{
    /// <summary>How far ahead each step goes.</summary>
    private const float length = 0.2f;

    private const float FallPerGravity = 0.1f;

    /// <summary>How much further each step falls than the one before, in tenths of a unit.</summary>
    public float gravity = 0.13f;

    /// <summary>The length of the line along its curve.</summary>
    public float maxLength = 50;

    private readonly List<Vector3> m_List = [];
    private Material? m_LineMat;

    public void AddLines(List<Line> lines)
    {
        m_LineMat ??= new() { Blend = Blend.Alpha, IsLit = false, IsTwoSided = true };
        Trace();

        // Joining the points in pairs leaves out every other step, which makes the dashes.
        for (var i = 1; i < m_List.Count; i += 2)
            lines.Add(new(m_List[i - 1], m_List[i], m_LineMat.Tint));
        m_List.Clear();
    }

    private void Trace()
    {
        var ahead = Transform.Forward * length;
        m_List.Add(Transform.Position);
        for (var covered = 0f; covered < maxLength;)
        {
            var step = ahead - Vector3.Up * (m_List.Count * gravity * FallPerGravity);
            m_List.Add(m_List[^1] + step);
            covered += step.Length();
        }
    }
}
