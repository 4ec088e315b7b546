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
    private const float FirstTripPause = 0.5f;
    private const float RoundTime = 0.05f;
    private const int RoundsPerDot = 5;
    private const int MostDots = 3;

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

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>A routine that drives the bar on a timer of its own, and makes the dots after "Loading" count up.</summary>
    public IEnumerator<Wait> LineAnim()
    {
        if (preLoadAnim.ActiveSelf)
        {
            yield return Wait.Seconds(FirstTripPause);
        }

        for (var round = 0; ; round++)
        {
            var dots = round / RoundsPerDot % MostDots;
            ShowDots(dots == 0 ? MostDots : dots);
            StepBar();
            yield return Wait.Seconds(RoundTime);
        }
    }

    protected override void OnEnable()
    {
        (lineFill, fillStep) = (1, -FillPerStep);
        DrawBar();
        ShowDots(MostDots);
        preLoadAnim.SetActive(Prefs.GetInt(FirstTripKey) == 0);
        Prefs.SetInt(FirstTripKey, 1);
    }

    protected override void FixedUpdate() => StepBar();

    private void ShowDots(int count) => lblLoading.Text = Localization.Get("loading") + new string('.', count);

    private void StepBar()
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
