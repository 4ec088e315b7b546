namespace Roadhold.Tests;

/// <summary>A campaign fight with three of every battle item, and a record of the sounds that it asks for.</summary>
public abstract class ItemFight : EnemyFight
{
    protected const int FirstStock = 3;

    protected ItemFight()
    {
        foreach (var item in GameAssetDataManager.Get<ItemSupportAssetData>().listItemSkill)
            Game.Play($"give SkillItem {FirstStock} {item.id}");
        Game.RunSeconds(0.5f);
        Audio.Requested += (name, _) => Sounds.Add(name);
    }

    protected List<string> Sounds { get; } = [];

    protected static int Stock(int skillID) => SkillManager.GetInstance().GetSkillItemDBModel(skillID).numb;

    /// <summary>How many of an item's hits the enemy has taken.</summary>
    protected static double HitsOn(EnemyBase enemy, int skillID) =>
        Math.Round((Health - enemy._enemyStat.blood) / ItemDamage.At(ItemLayout.Item(skillID).damageRate), 2);

    protected void Drag(string button, Vector2 place) => Game.Play($"drag {button} {Pixels(place)}");

    protected void Tap(Vector2 place) => Game.Play($"tap {Pixels(place)}");

    private static string Pixels(Vector2 place)
    {
        var point = Camera.Main!.WorldToScreen(place);
        return $"{(int)point.X} {(int)point.Y}";
    }
}
