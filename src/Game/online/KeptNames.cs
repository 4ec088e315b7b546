using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Online.AdsManager._interstitialAd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Online.AdsManager._rewardedAd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Online.SaveGameKorrinManager.listTableDataName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Online.SynDataController._progressBar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Online.SynDataController._txtLoading")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Roadhold.Online.SaveGameKorrinManager.forceSynData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Roadhold.Online.SynDataController.restartGame")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Roadhold.Online.SynDataController.startSynData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.BannerManager.showOnStart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.DudivoNotificationManager.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.SaveGameKorrinManager._loginSeverControler")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.SaveGameKorrinManager._saveGameController")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.SaveGameKorrinManager._saveGameManager")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.SaveGameManager.mSaveState")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.SynDataController.M_CloudSTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.SynDataController.M_CloudStage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Online.SynDataController.lStage")]
