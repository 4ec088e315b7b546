/*
 * Builds one slot of the line-up in code and fills the fields that HeroLineUp works with: the
 * ground sprite, the add marker and the select button. HeroLineUpManager.Build calls it once per
 * slot position.
 */
namespace Roadhold.Units;

public sealed partial class HeroLineUp
{
    public const string Layer = "LineUp";

    // Far enough for the foremost hero to leave the screen, bars and all.
    private const float OutOfSight = 8;

    private static readonly Vector2 Footprint = new(1.9f, 1.7f);

    internal static HeroLineUp Build(Node node)
    {
        var slot = node.Add(new HeroLineUp { backPos = OutOfSight });
        node.Layer = Layer;
        node.Add(new BoxCollider { IsTrigger = true, Size = Footprint, Offset = new Vector2(0, 0.5f) });
        slot._lineUpSprite = node.Child("lineUpSprite").Scaled(0.75f)
            .Add(new SpriteRenderer("battle/hud/slot") { Layer = DrawLayer.Ground });

        slot.objAdd = node.Child("objAdd", 0, 0.55f).Scaled(0.55f);
        slot.objAdd.Add(new SpriteRenderer("battle/hud/slot_add") { Layer = DrawLayer.Overlay });

        var canvas = node.Child("btnSelect", 0, 0.7f).Add(Canvas.InWorld());
        // The canvas is measured in pixels, so the footprint is converted to make the clickable
        // area match the trigger's size.
        canvas.Box.Size = Footprint * Screen.PixelsPerUnit;
        slot.btnSelect = canvas.Node.Add<Button>();
        return slot;
    }
}
