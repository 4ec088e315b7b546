namespace Roadhold.Shell;

/// <summary>The loading cover: hides a scene change behind a bar that empties and refills from alternating sides.</summary>
public sealed partial class CoverSceneController : Component
{
    public const string TemplatePath = "LoadingCover";

    private const string SHOW_ANIM = "ShowPopupCover";
    private const string HIDE_ANIM = "HidePopupCover";
    private const string FirstTripKey = "isloadAnim";
    private const float HideTime = 1;
    private const float FillPerStep = 0.05f;

    private Label lblLoading = null!;
    private Image imgLine = null!;
    private Node preLoadAnim = null!;
    private Animator _anim = null!;
    private float lineFill = 1;
    private float fillStep = -FillPerStep;

    public bool IsCoverSceneDonePlay() => lineFill <= 0;

    public void ShowCoverScene(bool show)
    {
        StopAllRoutines();
        _anim.Play(show ? SHOW_ANIM : HIDE_ANIM);
        if (!show)
        {
            StartRoutine(Hide());
        }
    }

    protected override void OnEnable()
    {
        (lineFill, fillStep) = (1, -FillPerStep);
        DrawBar();
        lblLoading.Text = Localization.Get("loading") + "...";
        preLoadAnim.SetActive(Prefs.GetInt(FirstTripKey) == 0);
        Prefs.SetInt(FirstTripKey, 1);
    }

    protected override void FixedUpdate()
    {
        lineFill += fillStep;
        if (lineFill is <= 0 or >= 1)
        {
            fillStep = lineFill <= 0 ? FillPerStep : -FillPerStep;
        }

        DrawBar();
    }

    private void DrawBar()
    {
        imgLine.Fill = lineFill;
        imgLine.FillMode = fillStep < 0 ? FillMode.FromRight : FillMode.FromLeft;
    }

    private IEnumerator<Wait> Hide()
    {
        yield return Wait.Seconds(HideTime);
        Node.SetActive(false);
    }
}
