using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.MissileBullet._rigBullet")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.MissileBullet._rotateSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.PlayerBullet.damage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.PlayerBullet.hero")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.PlayerBullet.isCrit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ProjectileBullet._bulletHitEffect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ProjectileBullet._rigBullet")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ProjectileBullet.damageSameEnemyOnce")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ProjectileBullet.despawnOnHit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ShotgunBullet.damageRateList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ShotgunBullet.hitEffect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.ShotgunBullet.polygonCollider")]
