namespace Roadhold.Battle;

/// <summary>The marker that the player drags over the field. On release it hides and reports where it was.</summary>
public class SkillTemdControl : Component
{
    public Action<Vector2>? callback;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void SetCallBack(Action<Vector2> action) => callback = action;

    protected override void OnEnable() => FollowPointer();

    protected override void Update()
    {
        FollowPointer();
        if (Input.PointerHeld)
            return;

        Node.SetActive(false);
        callback?.Invoke(Position);
    }

    private void FollowPointer() => Position = Camera.Main?.ScreenToWorld(Input.PointerPosition) ?? Position;
}
