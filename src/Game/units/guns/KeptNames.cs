using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.GunArt.look")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroAttackRangeLimit.limits")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroGunAssetData.looks")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroGunManager.heroGunManifest")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.JeepLaserSweepHitbox.onEnemyHit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ShotLook.color")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ShotLook.size")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ShotLook.sprite")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ShotLook.trail")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ShotLook.type")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.WeaponBehaviourBase._spawnBulletTrans")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.WeaponBehaviourBase.character")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.WeaponBehaviourBase.enemyTarget")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.WeaponBehaviourBase.weaponBulletPrefab")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.WeaponBehaviourBase.weaponFireExPrefab")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.WeaponBehaviourBase.weaponHitExPrefab")]
