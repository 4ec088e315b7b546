namespace Roadhold.Shell;

/// <summary>Shows a rank as a row of stars.</summary>
public sealed class StarRow : Component
{
    /// <summary>Shows the stars that are still to be earned as empty ones, instead of leaving them out.</summary>
    public bool ShowsEmpty { get; set; }

    public void Show(int count)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].SetActive(i < count || ShowsEmpty).Require<Image>().Sprite =
                Sprites.Get(i < count ? Icons.Star : Icons.StarEmpty);
        }
    }
}
