/*
 * Show switches the highlight, tints the title and resets the icon, then a clip in unscaled time
 * drives Lift from 0 to 1, even while the fight is slowed.
 */
namespace Roadhold.Home;

/// <summary>The highlight under the selected tab's button. It makes the button's icon jump up and lights its title.</summary>
public sealed class TabbarCursor(Image icon, Label title) : Component
{
    private const string ANIM_SHOW = "Show";
    private const float JumpTime = 0.25f;
    private const float Rise = 18;
    private const float Growth = 0.14f;

    private readonly Vector2 rest = icon.Box.Offset;
    private Animator _anim = null!;

    public void Show(bool show)
    {
        Node.SetActive(show);
        title.Color = show ? Palette.Gold : Color.White;
        Lift(0);
        if (show)
        {
            _anim.Play(ANIM_SHOW);
        }
    }

    protected override void OnAttach() => _anim = Node.Add(new Animator { UpdateMode = AnimatorUpdateMode.UnscaledTime })
        .Add(new AnimationClip(ANIM_SHOW, JumpTime).Track(Lift, (0, 0), (JumpTime, 1, Ease.OutBack)));

    /// <summary>
    /// Works from rest, not from the present offset, so repeated calls do not add up. At 1 the icon
    /// sits 18 higher and is drawn at 1.14 times its size.
    /// </summary>
    private void Lift(float amount)
    {
        icon.Box.Offset = rest + new Vector2(0, Rise * amount);
        icon.Box.DrawScale = 1 + (Growth * amount);
    }
}
