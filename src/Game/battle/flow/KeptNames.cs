using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.ClassicGameplayController._timeRunDelay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.ClassicGameplayController._timeSpawnDelay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.ClassicGameplayController.heroUnitManager")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.ClassicGameplayController.jeepAnim")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.ClassicGameplayController.mapAnim")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameManager.enemyWaveController")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameManager.gameConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameManager.gameState")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameManager.gameplayController")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameManager.heroGunManager")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameManager.isInit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameManager.rewardConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameModeManager.gameMode")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameplayController.enemyWaveController")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameplayController.heroTweenList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameplayController.isChanging")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.GameplayController.jeep")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Battle.RewardConfig.bossPointRewards")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Roadhold.Battle.GameModeManager.#ctor(Roadhold.Battle.GameMode)")]
