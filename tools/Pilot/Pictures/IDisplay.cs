namespace Roadhold.Pilot;

/// <summary>What a driven game is seen on.</summary>
public interface IDisplay
{
    /// <summary>Called after every frame.</summary>
    void Show(Runtime runtime);

    void Photograph(Runtime runtime, string pngFile);
}
