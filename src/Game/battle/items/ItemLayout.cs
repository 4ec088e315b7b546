namespace Roadhold.Battle;

/// <summary>The pieces that the battle items share: their buttons, their drag markers and their field art.</summary>
public static class ItemLayout
{
    public const string PoolName = "IngameItems";

    private const float MarkerIconHeight = 1.7f;
    private const float MarkerSpin = 60;

    public static ItemSkillAssetData Item(int skillID) => GameAssetDataManager.Get<ItemSupportAssetData>().GetItemWithID(skillID)!;

    public static Button Button(ItemSkillAssetData item, Piece cover, out Label count) => Kit.Raised().Size(HudLayout.ToolSize).With(
            Kit.Picture(item.Image.Name).Margin(6, 4, 6, 10),
            cover,
            count = Kit.Value().Font(34).Right().Size(76, 40).At(Anchor.BottomRight, -2, -4).Named("lblNumbSkill"))
        .Carry(new PopIn()).Clickable();

    /// <summary>A hidden marker: a turning ring as wide as the item's reach, with the item above the finger.</summary>
    public static SkillTemdControl Marker(Node parent, int skillID, float radius, Color color)
    {
        var root = parent.Child("Marker").SetActive(false);
        root.Add(new SortingGroup { Layer = DrawLayer.Overlay });
        var ring = Art(root, "reticle");
        ring.Color = color;
        ring.Node.Scaled(2 * radius / ring.Size.X).Add(new Spin(MarkerSpin));
        root.Child("icon", 0, MarkerIconHeight).Scaled(0.7f).Add(new SpriteRenderer { Sprite = Item(skillID).Image });
        return root.Add<SkillTemdControl>();
    }

    public static SpriteRenderer Art(Node parent, string name, float x = 0, float y = 0) =>
        parent.Child(name, x, y).Add(new SpriteRenderer($"fx/items/{name}"));

    /// <summary>A line of text on something that stands in the field.</summary>
    public static Label AddCaption(Node parent, float height, Label text)
    {
        var canvas = parent.AddChild(Kit.WorldCanvas(240, 48, text).Node);
        canvas.LocalPosition = new Vector2(0, height);
        return text;
    }
}
