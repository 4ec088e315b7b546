namespace Roadhold.Data;

/// <summary>Flags that record which kinds of owned things have changed.</summary>
public sealed class GameNotifiManager
{
    private static GameNotifiManager? instance;

    public bool changeItem;
    public bool changeItemRecipe;
    public bool changeHero;
    public bool changeAllies;

    public static GameNotifiManager GetInstance() => instance ??= new();
}
