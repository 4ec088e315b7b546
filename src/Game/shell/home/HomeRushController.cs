/*
 * Builds the rush field first, then the home's shell on the same root.
 */
namespace Roadhold.Shell;

/// <summary>The rush's home.</summary>
public sealed class HomeRushController : HomeController
{
    [Scene(GameConstant.RushScene)]
    private static void Build(Node root)
    {
        RushField.Build(root);
        new HomeRushController().BuildShell(root);
    }
}
