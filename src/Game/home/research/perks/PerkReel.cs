/*
 * Scrolls perk icons without end by moving three images and changing their sprites.
 */
namespace Roadhold.Home;

/// <summary>A window through which the icons of all perks rush past.</summary>
public sealed class PerkReel(Image[] icons, float pitch, int start) : Component
{
    private const float IconsPerSecond = 9;

    public static PerkReel Build(float iconSize, int start)
    {
        var icons = Kit.Repeat(3, _ => Kit.Icon(size: iconSize));
        return Kit.Inset().With(Kit.Stack(icons).Margin(6).Clipped()).AsRootOf(new PerkReel(icons, iconSize + Kit.Gap, start));
    }

    protected override void Update()
    {
        var travelled = start + (Time.RealNow * IconsPerSecond);
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i].Sprite = Perks.Catalogue[((int)travelled + i) % Perks.Catalogue.Count].sprItem;
            // At travelled 12.25 the images sit at -0.75, 0.25 and 1.25 pitches. At 13 each image
            // takes over its neighbour's sprite and place, so no jump shows.
            icons[i].Box.Offset = new Vector2(0, (i - 0.5f - (travelled % 1)) * pitch);
        }
    }
}
