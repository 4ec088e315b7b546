/*
 * Reads the strongest armour, move speed and attack speed buffs afresh at each draw and lists a
 * sprite for those above zero.
 */
namespace Roadhold.Units;

/// <summary>Shows, in a row over the health bar, which buffs an enemy's fellows have put on it.</summary>
public sealed class EnemyBuffMarks(EnemyStatModifierController modifiers) : Renderer
{
    private const float Scale = 0.5f;
    private const float Spacing = 0.45f;

    public override void Draw(DrawList list)
    {
        var count = 0;
        Mark(modifiers.GetArmorBuffValue(), "fx/enemies/shield");
        Mark(modifiers.GetStrongestMoveSpeedBuffValue(), "fx/enemies/chevrons");
        Mark(modifiers.GetStrongestAttackSpeedBuffValue(), "fx/enemies/note");

        void Mark(float buff, string sprite)
        {
            if (buff <= 0)
            {
                return;
            }

            // The count rises only for marks that are drawn, so the row has no gaps: without an
            // armour buff, the chevrons sit at 0 and the note at 0.45.
            var place = Maths.Compose(new Vector2(Spacing * count++, 0), 0, new Vector2(Scale / Screen.PixelsPerUnit));
            list.Add(Sprites.Get(sprite), place * Node.LocalToWorld, Color.White);
        }
    }
}
