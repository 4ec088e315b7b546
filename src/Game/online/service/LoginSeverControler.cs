namespace Roadhold.Online;

/// <summary>Signs in to the game service. Only a complete, successful answer changes anything on the device.</summary>
public sealed class LoginSeverControler : Component
{
    private const string ContentType = Web.FormContentType + "; charset=UTF-8";
    private const int DeviceType = 1;
    private const float OverlayLingers = 0.25f;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static LoginSeverControler Instance => SaveGameKorrinManager.Instance._loginSeverControler;

    /// <summary>Takes the loading overlay down when it is over, however it went.</summary>
    public void LoginServerWithID(string userID, string userName) => StartRoutine(SignIn(userID, userName));

    private static IEnumerator<Wait> SignIn(string userID, string userName)
    {
        if (SaveGameConfig.IsSetUp)
        {
            var post = SaveGameConfig.PostRequest(SaveGameConfig.URL_LOGIN, Request.Login(userID, userName, DeviceType), ContentType);
            yield return post.Done;
            if (post.Error != null)
            {
                Log.Warning("Sign-in failed: " + post.Error);
                TellFailure();
            }
            else if (!ProgressDataLogin(ServiceAnswer.Of(post), userName))
            {
                TellFailure();
            }
            else
            {
                yield return Wait.RealSeconds(OverlayLingers);
            }
        }
        MainController.GetInstance().ShowPopupLoading(false);
    }

    // Without a word the player would only see the overlay vanish and the profile stay as it was.
    private static void TellFailure() => MainController.GetInstance().ShowAlert("", Localization.Get("alert_link_failed"));

    private static bool ProgressDataLogin(ServiceAnswer? answer, string chosenName)
    {
        if (answer is not { Status: null or 0 } || PlayerSaveModel.ParseData(answer) is not { } account)
        {
            Log.Warning($"Sign-in refused or unreadable, status {answer?.Status}");
            return false;
        }

        SaveGameController.Instance.Link(account, answer.Text(Request.Key.USER_NAME) ?? chosenName);
        PopupProfile.Instance?.LoadUserData();
        UserInfoUI.instance.OrNull()?.ReloadData();

        var app = MainController.GetInstance();
        if (account.UserNew)
        {
            app.ShowAlert("", Localization.Get("alert_success_link"));
            SaveGameController.Instance.SaveGameFirstTime();
            app.goToScecen(GameConstant.HomeSceneCampaign);
        }
        else
        {
            SynDataController.M_CloudStage = answer.Number(Request.Key.USER_STAGE)!.Value;
            SynDataController.M_CloudSTime = answer.Text(Request.Key.LAST_SYN)!;
            app.goToScecen(SynDataController.SceneName);
        }
        return true;
    }
}
