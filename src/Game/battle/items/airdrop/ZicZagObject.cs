namespace Roadhold.Battle;

/// <summary>Drifts down diagonally and turns at the edges of the screen, with <paramref name="facing"/> turned the way it goes.</summary>
public sealed class ZicZagObject(SpriteRenderer facing) : Component
{
    /// <summary>The share of <see cref="moveSpeed"/> at which it travels along each axis.</summary>
    private const float AxisShare = 1 / 10.8f;

    public bool isMove = true;
    public float moveSpeed = 3;
    public float edgePadding = 1;

    private float _horizontalDirection;

    public void MoveZigZag()
    {
        var view = Camera.Main?.VisibleArea;
        if (Position.X <= view?.X + edgePadding)
            SetHorizontalDirection(1);
        else if (Position.X >= view?.Right - edgePadding)
            SetHorizontalDirection(-1);

        Position += new Vector2(_horizontalDirection, -1) * (moveSpeed * AxisShare * Time.FixedDelta);
    }

    public void SetHorizontalDirection(float direction)
    {
        _horizontalDirection = direction;
        UpdateFacingDirection();
    }

    public void UpdateFacingDirection() => facing.FlipX = _horizontalDirection <= 0;

    protected override void OnEnable() => SetHorizontalDirection(Rng.Value < 0.5f ? -1 : 1);

    protected override void FixedUpdate()
    {
        if (isMove)
            MoveZigZag();
    }
}
