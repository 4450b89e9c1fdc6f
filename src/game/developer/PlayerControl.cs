namespace Holvane.Game.Developer;

/// <summary>The speeds of a <see cref="PlayerControl"/>.</summary>
public sealed class Player : ICloneable
{
    /// <summary>Degrees for a hundred pixels of drag.</summary>
    public float lookSpeed = 10;

    public float moveSpeed = 1;
    public float sprintSpeed = 3;

    object ICloneable.Clone() => MemberwiseClone();
}

/// <summary>A free camera: dragging looks about, the keys move it on the level, and the left Shift key hurries it.</summary>
public sealed class PlayerControl : Component
{
    private const float PixelsPerLook = 100;

    public bool isMove = true;
    public bool isLeftMouseDown;
    public bool isRotate = true;
    public Player playerInfo = new();

    private float m_eulerY;
    private float m_eulerX;
    private Vector2 preMousePosition;

    public bool IsRotate
    {
        get => isRotate;
        set => isRotate = value;
    }

    public Player PlayerInfo
    {
        get => playerInfo;
        set => playerInfo = value;
    }

    /// <summary>Takes control, from the way the object now looks.</summary>
    public void CaptureInput() => (m_eulerX, m_eulerY, isMove) = (Transform.Euler.X, Transform.Euler.Y, true);

    public void ReleaseInput() => isMove = isLeftMouseDown = false;

    protected override void OnFirstRun() => CaptureInput();

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            isMove = true;
        else
            ReleaseInput();
    }

    protected override void OnFrame()
    {
        preMousePosition = Finger.Position;

        // A click may begin and end within one frame, and must not leave the button counted as held.
        isLeftMouseDown = Finger.IsDown && (isLeftMouseDown || Finger.WasPressed);
    }

    protected override void OnPhysicsStep()
    {
        if (!isMove)
            return;
        if (isLeftMouseDown && isRotate)
            Look();

        var speed = Keys.IsHeld(Key.LeftShift) ? playerInfo.sprintSpeed : playerInfo.moveSpeed;
        var way = Level(Transform.Forward) * Keys.Axis("Vertical") + Level(Transform.Right) * Keys.Axis("Horizontal");
        Transform.Position += way * (speed * Clock.PhysicsStep);
    }

    private static Vector3 Level(Vector3 direction) => (direction with { Y = 0 }).Normalized;

    private void Look()
    {
        var degrees = (Finger.Position - preMousePosition) * (playerInfo.lookSpeed / PixelsPerLook);
        m_eulerX = (m_eulerX - degrees.Y) % 360;
        m_eulerY = (m_eulerY + degrees.X) % 360;
        Transform.Rotation = Quaternion.FromEuler(m_eulerX, m_eulerY, 0);
    }
}
