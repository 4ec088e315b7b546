namespace Roadhold.Data;

/// <summary>The art of each kind of pet.</summary>
[ConfigFile("data/pet_art")]
public sealed class PetAssetData : ConfigAsset
{
    public List<PetAssetModel> listKillIconModel = [];

    public PetAssetModel? GetPetAssetWithID(int petID) => listKillIconModel.Find(pet => pet.petID == petID);

    // Nothing in the game calls the next six; they stay as the class has always offered them.
    public Sprite GetPetIconSprite(int petID) => Require(petID).petIconspr;

    public string GetPetIdleAnim(int petID) => Require(petID).idleAnim;

    public string GetPetAttackAnim(int petID) => Require(petID).attackAnim;

    public string GetPetRunAnim(int petID) => Require(petID).runAnim;

    public string GetPetDeadAnim(int petID) => Require(petID).deadAnim;

    public Sprite? GetSkillIcon(int petID, int skillID) => GetPetAssetWithID(petID)?.listSprSkill.ElementAtOrDefault(skillID - 1);

    private PetAssetModel Require(int petID) => listKillIconModel.First(pet => pet.petID == petID);
}

/// <summary>One pet's icon, rig and clips.</summary>
public sealed class PetAssetModel
{
    public int petID;
    public string petName = "";
    public Sprite petIconspr = null!;
    public Sprite[] listSprSkill = [];

    /// <summary>The name of the rig.</summary>
    public string petSkeletonData = "";
    public string idleAnim = "idle";
    public string runAnim = "run";
    public string attackAnim = "attack";
    public string deadAnim = "die";
}
