namespace Roadhold.Data;

/// <summary>The content paths of the large catalogues, for <see cref="FileUtils.LoadJsonFileWithtextAsset"/>.</summary>
[ConfigFile("data/catalogues")]
public sealed class GameTextAssetData : ConfigAsset
{
    public string gameCharacters = "";
    public string gameEnemies = "";
    public string ListAllLevel = "";
    public string TreasureBox = "";
    public string? gameCastle;
    public string? dailyEvent;
    public string petData = "";
    public string? blackMarket;
    public string iapConfig = "";

    // Nothing in the game calls the next nine; they stay as the class has always offered them.
    public string GetGameCharacters() => gameCharacters;

    public string GetGameEnemies() => gameEnemies;

    public string GetListAllLevel() => ListAllLevel;

    public string GetTreasureBox() => TreasureBox;

    public string? GetGameCastle() => gameCastle;

    public string? GetDailyEvent() => dailyEvent;

    public string GetPetData() => petData;

    public string? GetBlackMarket() => blackMarket;

    public string GetIAPConfig() => iapConfig;
}
