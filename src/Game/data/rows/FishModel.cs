namespace Roadhold.Data;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A moving target described wholly as text.</summary>
public sealed class FishModel
{
    public string? fish_id { get; set; }
    public string? point_x { get; set; }
    public string? point_y { get; set; }
    public string? time_start { get; set; }
    public string? speed { get; set; }
    public string? direction { get; set; }
    public string? blood { get; set; }
    public string? type { get; set; }
    public string? scale { get; set; }
}
