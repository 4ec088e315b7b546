namespace Roadhold.Home;

/// <summary>Lets the button on its node act only from a stage on, and says so before that.</summary>
public sealed class ProgessClickLock(int kmLock, Action btnClickEvent, Node? objLock = null) : Component
{
    private Button btnClick => Node.Require<Button>();

    private bool IsLocked =>
        Math.Max(CampaignDataManager.GetInstance().GetMaxProgress(), IdleDataManager.GetInstance().GetMaxProgress()) < kmLock;

    public void OnShowStartUI() => objLock?.SetActive(IsLocked);

    public void OnClick()
    {
        if (IsLocked)
        {
            MainController.GetInstance().ShowAlert("", Localization.Format("unlock_at_stage", kmLock));
        }
        else
        {
            btnClickEvent();
        }
    }

    protected override void Awake()
    {
        btnClick.Clicked += OnClick;
        GameEvent.OnShowStartUI += OnShowStartUI;
    }

    // A page is built when it is first opened, long after the start screen has shown.
    protected override void OnEnable() => OnShowStartUI();

    protected override void OnDestroy()
    {
        btnClick.Clicked -= OnClick;
        GameEvent.OnShowStartUI -= OnShowStartUI;
    }
}
