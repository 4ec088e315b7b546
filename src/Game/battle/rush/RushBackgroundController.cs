/*
 * Makes two road pieces serve as an endless road by moving the rear one ahead once the jeep is far
 * enough into the front one. Initialize has to run first, because it records the start positions
 * and the spacing that the other steps rely on. ResetBackgrounds puts both pieces back for a new
 * run, and UpdateBackgroundLoop then checks the jeep and makes at most one leap per call.
 */
namespace Roadhold.Battle;

/// <summary>An endless road made of two pieces that leapfrog ahead of the jeep.</summary>
public sealed class RushBackgroundController(Node jeepTransform, Node backgroundA, Node backgroundB) : Component
{
    /// <summary>How far the jeep is into the front piece when the other one moves ahead.</summary>
    private const float LeapDistance = 10;

    private Vector2 backgroundAStartPosition;
    private Vector2 backgroundBStartPosition;
    private Node frontBackground = null!;
    private Node backBackground = null!;
    private float backgroundSpacing;

    public void Initialize()
    {
        backgroundAStartPosition = backgroundA.LocalPosition;
        backgroundBStartPosition = backgroundB.LocalPosition;
        backgroundSpacing = MathF.Abs(backgroundAStartPosition.X - backgroundBStartPosition.X);
        ResetBackgrounds();
    }

    public void ResetBackgrounds()
    {
        backgroundA.LocalPosition = backgroundAStartPosition;
        backgroundB.LocalPosition = backgroundBStartPosition;
        SetBackgroundOrder();
    }

    public void SetBackgroundOrder() => (frontBackground, backBackground) =
        backgroundA.LocalPosition.X < backgroundB.LocalPosition.X ? (backgroundB, backgroundA) : (backgroundA, backgroundB);

    public void UpdateBackgroundLoop()
    {
        if (jeepTransform.Position.X <= frontBackground.Position.X + LeapDistance)
            return;

        // With the pieces at -9 and 15 the spacing is 24, so the rear one lands at 39 once the
        // jeep passes 25.
        backBackground.LocalPosition = backBackground.LocalPosition with { X = frontBackground.LocalPosition.X + backgroundSpacing };
        (frontBackground, backBackground) = (backBackground, frontBackground);
    }
}
