namespace Roadhold.Data;

/// <summary>The pet catalogue and the owned pets. Every change is written at once.</summary>
public sealed class PetManager
{
    private static PetManager? _instance;

    /// <summary>The owned pets. Always the same list, so that others may hold on to it.</summary>
    public readonly List<PetModel> listPet = [];

    public static PetManager instance => _instance ??= new();

    public ListCharacter listDataPet { get; private set; } = new();

    private static DataService ds => PlayerManager.GetInstance().ds;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static PetManager GetInstance() => instance;

    /// <summary>Loads the catalogue, which the save's ranges and references are checked against.</summary>
    public void LoadCatalogue() =>
        listDataPet = FileUtils.LoadJsonFileWithtextAsset<ListCharacter>(GameAssetDataManager.Get<GameTextAssetData>().petData);

    /// <summary>Loads the catalogue and the owned pets.</summary>
    public void GetData()
    {
        LoadCatalogue();
        listPet.Clear();
        listPet.AddRange(ds.ReadAll<PetDBModel>().Select(CreatePet));
    }

    public PetModel AddNewPet(int petID, int Level, int Evo)
    {
        var pet = CreatePet(new PetDBModel
        {
            counterID = GetPetCounter(),
            petID = petID,
            level = Level,
            evolutionLevel = Evo,
            skill1Level = 1,
            skill2Level = 1,
        });
        SavePetData(pet);
        listPet.Add(pet);
        return pet;
    }

    public void SavePetData(PetModel petModel) => ds.Upsert(petModel.petDBModel);

    public bool RemovePet(PetModel petModel)
    {
        if (ds.Delete<PetDBModel>(petModel.petDBModel.counterID) == 0)
            return false;

        listPet.Remove(petModel);

        // The next new pet may take this id, and must not find itself equipped.
        var heroes = GameDataManager.GetInstance().playerData.listMainHeroesDB.Values;
        foreach (var hero in heroes.Where(hero => hero.petID == petModel.petDBModel.counterID))
        {
            hero.petID = 0;
            PlayerManager.GetInstance().SaveMainHeroes(hero);
        }
        return true;
    }

    public CharacterModel? GetPetDatawithID(int petID) => listDataPet.Find(petID);

    public PetModel? GetPetModelWithCounterID(int coutenrID) => listPet.Find(pet => pet.petDBModel.counterID == coutenrID);

    /// <summary>The instance id of the next pet: one above the largest, or the smallest free one once the largest is the last.</summary>
    public int GetPetCounter()
    {
        var taken = listPet.Select(pet => pet.petDBModel.counterID).ToHashSet();
        var largest = taken.DefaultIfEmpty().Max();
        return largest < int.MaxValue ? largest + 1 : Enumerable.Range(1, int.MaxValue).First(id => !taken.Contains(id));
    }

    private PetModel CreatePet(PetDBModel row)
    {
        var character = GetPetDatawithID(row.petID)?.Copy() ?? new CharacterModel();
        character.level = row.level;
        character.evolutionLevel = row.evolutionLevel;
        return new PetModel { characterModel = character, petDBModel = row };
    }
}
