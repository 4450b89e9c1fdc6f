namespace Holvane.Game.Rigs;

/// <summary>One target slot of a line.</summary>
public sealed class DanglingTarget
{
    public ETargetType targetType = ETargetType.Default;
    public int difficultyDegree;
    public int pos;
    public int grade = 1;
    public bool ismove;
    public bool isswing;
    public bool ishit;
    public int level;

    /// <summary>In units a frame.</summary>
    public float moveSpeed = 0.004f;

    /// <summary>In degrees a frame.</summary>
    public float rotateSpeed = Dice.Float(0.05f, 0.1f);

    public float MoveSpeed => moveSpeed;
    public float RotateSpeed => rotateSpeed;
}
