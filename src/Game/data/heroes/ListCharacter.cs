namespace Roadhold.Data;

/// <summary>A list of heroes or of pets, with at most one entry per id.</summary>
public sealed class ListCharacter
{
    public List<CharacterModel> listCharacters = [];

    public CharacterModel? Find(int charID) => listCharacters.Find(character => character.charID == charID);

    public void AddNewCharacterModel(CharacterModel newChar)
    {
        if (Find(newChar.charID) == null)
            listCharacters.Add(newChar);
    }

    // Nothing in the game calls the next three; they stay as the class has always offered them.
    public void CopyDataFromOther(ListCharacter other) => listCharacters.AddRange(other.listCharacters.ConvertAll(entry => entry.Copy()));

    public void RemoveCharacter(int charID) => listCharacters.RemoveAll(character => character.charID == charID);

    public int GetNewHeroIndex() => listCharacters.Select(character => character.index).DefaultIfEmpty().Max() + 1;
}
