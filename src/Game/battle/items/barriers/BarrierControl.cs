namespace Roadhold.Battle;

/// <summary>A placed barrier, which reddens as it is worn down. Zombies neither attack it nor are stopped by it.</summary>
public sealed class BarrierControl(SpriteRenderer _imgBarrier, Label tmpUserName) : Component
{
    public const string Trestle = "Items/Trestle";
    public const string Sandbags = "Items/Sandbags";

    private const double startBlood = 30;
    private const float NameHeight = 2;

    public double blood;

    public void SetUserName(string userName) => tmpUserName.Text = userName;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void EnemyAttack(double damage)
    {
        blood = Math.Max(0, blood - damage);
        var share = (float)(blood / startBlood);
        _imgBarrier.Color = new Color(1, share, share);
        if (blood == 0)
            Node.SetActive(false).Destroy();
    }

    protected override void OnEnable() => (blood, _imgBarrier.Color) = (startBlood, Color.White);

    [Template(Trestle)]
    private static Node BuildTrestle() => Build("trestle");

    [Template(Sandbags)]
    private static Node BuildSandbags() => Build("sandbags");

    private static Node Build(string art)
    {
        var root = new Node("Barrier");
        root.Add<SortingGroup>();
        return root.Add(new BarrierControl(ItemLayout.Art(root, art), ItemLayout.AddCaption(root, NameHeight, Kit.Value()))).Node;
    }
}
