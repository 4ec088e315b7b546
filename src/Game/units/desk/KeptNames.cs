using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskController._currentLLineUpSaveID")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIDetail._heroData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIDetail._heroDpsTMP")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIDetail._heroImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIDetail._heroRankBor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIGroup._deskBounds")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIGroup._onDeskParrent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIGroup._outDeskParrent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIHolder._currentHeroLineUp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIHolder._heroUIDetail")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIHolder._heroUnit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Units.HeroDeskUIHolder._pointerPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Roadhold.Units.HeroDeskController.#ctor(Roadhold.Units.HeroDeskUIGroup,Roadhold.Units.HeroLineUpGroup,Roadhold.Units.BHHeroUnitManager)")]
