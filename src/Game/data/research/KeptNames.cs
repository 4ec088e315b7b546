using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillAssetData.ignoreList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillAssetData.listReSearchSkill")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillAssetData.listReSearchSkillValid")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillLevel.level")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillLevel.percentUp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillLevel.reSearchPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.curLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.description")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.maxLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.percentUp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.percentUpUpgrade")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.reSearchPointUpgrade")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.skillID")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.skillType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.sprItem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.ReSearchSkillModel.upgradeType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.ReSearchSkillManager.listReSearchSkillModel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.ReSearchSkillManager.reSearchSkillAssetData")]
