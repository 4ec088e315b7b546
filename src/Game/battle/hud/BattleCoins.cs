namespace Roadhold.Battle;

/// <summary>The currency that a mode's kills pay and its hero levels cost: coins in the idle mode, campaign coins elsewhere.</summary>
public static class BattleCoins
{
    private const string CoinIcon = "<sprite=0>";
    private const string PunchIcon = "<sprite=11>";

    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public static string Icon(GameMode mode) => mode == GameMode.Idle ? CoinIcon : PunchIcon;

    public static double Balance(GameMode mode) => mode == GameMode.Idle ? Player.money : Player.punch;

    public static void Spend(GameMode mode, double price, CurrencySpendSource spentOn)
    {
        if (mode == GameMode.Idle)
            Player.DecreaseMoney(price, spentOn);
        else
            Player.DecreasePunch((long)price, spentOn);
    }
}
