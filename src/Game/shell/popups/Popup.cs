using static Roadhold.Shell.PopupController;

namespace Roadhold.Shell;

/// <summary>Makes the root of a popup's template: named as its class, with its controller and its animations.</summary>
public static class Popup
{
    private const float ShowTime = 0.25f;
    private const float FadeInTime = 0.1f;
    private const float SmallScale = 0.8f;
    private const float SlideDistance = 500;

    /// <summary>The usual popup: a backdrop, and a framed column under a title with a close button.</summary>
    public static Node Window(BasePopup popup, string titleTerm, params Piece[] column) => Window(popup, Kit.Title(titleTerm), column);

    public static Node Window(BasePopup popup, Label title, params Piece[] column) =>
        Custom(popup, Kit.Window(title, popup.ClosePopup, column));

    /// <summary>Any body, over a backdrop that blocks the pointer unless <paramref name="backdrop"/> is false.</summary>
    public static Node Custom(BasePopup popup, Piece body, PoopupType type = PoopupType.PopupCenter, bool backdrop = true)
    {
        var moving = Kit.Stack(body).Named("body");
        var root = (backdrop ? Kit.Stack(Kit.Backdrop(), moving) : Kit.Stack(moving)).As(out UiGroup group);
        root.Carry(Animations(group, moving, type));
        return Finish(root, popup, type);
    }

    /// <summary>
    /// A tab page: its root fills the room between the top bar and the tab bar, and the children lie over one another in it. The home
    /// scene draws the wall behind every page except the Fight page, which lies over the battlefield.
    /// </summary>
    public static Node Page(BasePopup page, params Piece[] children) =>
        Finish(Kit.Stack(children).With(ClickGuard.Build()).Carry(new UiGroup()), page, PoopupType.NoAnim);

    private static Node Finish(UiRect root, BasePopup popup, PoopupType type) =>
        root.Carry(new PopupController { curPopupType = type }).AsRootOf(popup).Node;

    private static Animator Animations(UiGroup group, UiRect body, PoopupType type)
    {
        var (show, hide) = StatesOf(type) ?? (SHOW_POPUP, HIDE_POPUP);
        Action<float> fade = alpha => group.Alpha = alpha;
        Action<float> open = type switch
        {
            PoopupType.PopupBottom => amount => body.Offset = new Vector2(0, (amount - 1) * SlideDistance),
            PoopupType.PopupScaleHeight => amount => body.Node.LocalScale = new Vector2(1, amount),
            PoopupType.PopupCenter => amount => body.Node.Scaled(float.Lerp(SmallScale, 1, amount)),
            _ => StayInPlace,
        };

        return new Animator { UpdateMode = AnimatorUpdateMode.UnscaledTime }
            .Add(new AnimationClip(show, ShowTime).Track(fade, (0, 0), (FadeInTime, 1)).Track(open, (0, 0), (ShowTime, 1, Ease.OutBack)))
            .Add(new AnimationClip(hide, HideDelay).Track(fade, (0, 1), (HideDelay, 0)).Track(open, (0, 1), (HideDelay, 0, Ease.InQuad)));
    }

    private static void StayInPlace(float amount)
    {
    }
}
