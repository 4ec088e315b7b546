using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUp._currentHeroHolder")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUp._currentHeroInLine")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUp._lineUpSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUp.backPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUp.btnSelect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUp.objAdd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUp.slotIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUpGroup.heroLineUps")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUpManager._heroLineUpGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroLineUpManager._maxHeroInLineUp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroUnitManager._heroPrefabsMapping")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroUnitManager.currentHeroOwns")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.IdleHeroUnitManager.heroCellList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.IdleHeroUnitManager.lineupList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.InGameHeroAssetData.heroMappings")]
