namespace Roadhold.Shop;

// For a store that describes its products in more detail than the local one does.
public sealed partial class Tariff
{
    private const int Consumable = 1;

    private int _plusMoney;

    public string productPrefix { get; init; } = "";

    public string? _storePackage { get; private set; }

    public string? _smsMsg { get; init; }

    // Nothing in the game calls the next fourteen; they stay as the class has always offered them.
    public int getId() => _id;

    public int getType() => Consumable;

    public double getMoney() => _money;

    public double getGameMoney() => _gameMoney;

    public int getDiamond() => _diamond;

    public int getScrap() => 0;

    public string getName() => _name;

    public void setName(string name) => _name = name;

    public int getPlusMoney() => _plusMoney;

    public void setPlusMoney(int amount) => _plusMoney = amount;

    public string? GetSmsMag() => _smsMsg;

    public string getProducId() => _productID;

    // Like getProducId it gives the product id, not what setStorePackage stores, which only _storePackage shows.
    public string getStorePackage() => _productID;

    public void setStorePackage(string package) => _storePackage = productPrefix + package;
}
