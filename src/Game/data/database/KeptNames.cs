using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.DataService._connection")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.PlayerManager._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.DataService.connection")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.PlayerManager._gameStatsDBModel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.PlayerManager._playerSaveLoginDBModel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.PlayerManager._playerdata")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.PlayerManager.ds")]
