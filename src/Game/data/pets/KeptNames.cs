using System.Diagnostics.CodeAnalysis;

// Names in this folder that break the naming rules of .editorconfig but stay as the game has always had them, since
// its design names them so or a file stores them. New names follow the rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.PetManager._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.PetManager.listPet")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.PetModel.characterModel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Roadhold.Data.PetModel.petDBModel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Roadhold.Data.PetManager.AddNewPet(System.Int32,System.Int32,System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.PetManager.ds")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.PetManager.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Roadhold.Data.PetManager.listDataPet")]
