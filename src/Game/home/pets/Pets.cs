namespace Roadhold.Home;

/// <summary>What the pet screens share: a pet's looks, its rank, and who wears it.</summary>
public static class Pets
{
    public static List<PetModel> Owned => PetManager.instance.listPet;

    /// <summary>The pet that a hero wears. A row that names a pet which is gone wears none.</summary>
    public static PetModel? WornBy(CharacterModel? hero) =>
        PetManager.instance.GetPetModelWithCounterID(RowOf(hero?.charID ?? 0)?.petID ?? 0);

    /// <summary>Clears a row that names a pet which is gone, before a new pet takes that id. It is not saved for this.</summary>
    public static void ForgetLostPet(CharacterModel? hero)
    {
        if (WornBy(hero) is null)
        {
            RowOf(hero?.charID ?? 0)?.petID = 0;
        }
    }

    /// <summary>Puts a pet on a hero. The pet that the hero wore goes to the first pet's wearer, if it had one.</summary>
    public static void Equip(PetModel pet, CharacterModel hero)
    {
        Link(RowOf(pet.petDBModel.heroOwnerID), WornBy(hero));
        Link(RowOf(hero.charID), pet);
    }

    public static void Unequip(PetModel pet)
    {
        Link(RowOf(pet.petDBModel.heroOwnerID), null);
        Link(null, pet);
    }

    private static MainHeroesDBModel? RowOf(int heroId) => GameDataManager.GetInstance().playerData.GetHeroDBModel(heroId);

    private static void Link(MainHeroesDBModel? hero, PetModel? pet)
    {
        if (hero is not null)
        {
            hero.petID = pet?.petDBModel.counterID ?? 0;
            PlayerManager.GetInstance().SaveMainHeroes(hero);
        }

        if (pet is not null)
        {
            pet.petDBModel.heroOwnerID = hero?.charID ?? 0;
            PetManager.instance.SavePetData(pet);
        }
    }

    extension(PetModel pet)
    {
        /// <summary>False for a preview, and for a pet that has been used up, whose id another may have taken.</summary>
        public bool IsOwned => Owned.Contains(pet);

        public bool IsWorn => pet.petDBModel.heroOwnerID > 0;

        public bool CanEvolve => pet.Stars < pet.characterModel.evolutionList.Count;

        public bool IsAtLevelCap => pet.petDBModel.level >= pet.characterModel.GetEvolution().maxLevel;

        /// <summary>The rank, counted from 1.</summary>
        public int Stars => pet.petDBModel.evolutionLevel;

        /// <summary>Null for a pet whose kind has left the catalogue.</summary>
        public PetAssetModel? Art => GameAssetDataManager.Get<PetAssetData>().GetPetAssetWithID(pet.petDBModel.petID);

        public Sprite? WearerPortrait =>
            pet.IsWorn ? GameAssetDataManager.Get<HeroAssetData>().GetHeroIconSprite(pet.petDBModel.heroOwnerID) : null;

        public void SetRank(int rank) => pet.petDBModel.evolutionLevel = pet.characterModel.evolutionLevel = rank;
    }
}
