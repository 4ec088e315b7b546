namespace Roadhold.Shell;

/// <summary>The rush's home.</summary>
public sealed class HomeRushController : HomeController
{
    [Scene(RushScene)]
    private static void Build(Node root)
    {
        // WIRE: RushField.Build(root); (the rush's battlefield builder)
        new HomeRushController().BuildShell(root);
    }
}
