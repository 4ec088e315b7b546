/*
 * Supplies only the key and the opening text; TutorialActive holds back the button and shows the
 * step.
 */
namespace Roadhold.Home;

/// <summary>Teaches using a battle item.</summary>
public sealed class TutUseItem(TutorialConfig config, Button btnActive) : TutorialActive(config, btnActive)
{
    protected override string guide => "tut.item.use";

    public override string GetTutorialKey() => TutorialKeys.UseItem;
}
