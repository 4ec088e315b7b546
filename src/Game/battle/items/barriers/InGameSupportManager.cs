namespace Roadhold.Battle;

/// <summary>Joins the barrier buttons to the marker that they share. Barrier ids count from 1.</summary>
public sealed class InGameSupportManager : Component
{
    private static InGameSupportManager? instance;

    private readonly List<BarrierInGameUI> listBarrier = [];
    private BarrierTemdUI barrierTemd = null!;

    public static InGameSupportManager? GetInstance() => instance.OrNull();

    public static InGameSupportManager Build(Node parent, BGParallax road)
    {
        var hub = parent.Child("Barriers").Add<InGameSupportManager>();
        var barrierParent = hub.Node.Child("barrierParent");

        // Barriers stand on the road, and stay behind when the team moves on.
        road.Scrolled += distance => barrierParent.LocalPosition -= new Vector2(distance, 0);
        hub.barrierTemd = BarrierTemdUI.Build(hub, barrierParent);
        return hub;
    }

    /// <summary>The button of the next kind of barrier, whose stock is that of the item <paramref name="skillID"/>.</summary>
    public Button AddButton(int skillID)
    {
        var button = ItemLayout.Button(ItemLayout.Item(skillID), Kit.Stack(), out var count);
        var control = Node.Add(new BarrierInGameUI(skillID, listBarrier.Count + 1, count, button.Node, this));
        button.Pressed += control.ShowBarrier;
        listBarrier.Add(control);
        return button;
    }

    public void ShowBarrier(int barrierID)
    {
        barrierTemd.SetBarrierID(barrierID);
        barrierTemd.Node.SetActive(true);
    }

    public void FinishBuyBarrier(int barrierID) => listBarrier[barrierID - 1].FinishBuyBarrier();

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void InCraseBarrie(int barrierID, int numb) => listBarrier[barrierID - 1].InCreaseBarrier(numb);

    /// <summary>Places a barrier without spending one.</summary>
    public void SpawnRandomBarrier(int barrierID, Vector2 pos, string userName)
    {
        barrierTemd.SetBarrierID(barrierID);
        barrierTemd.SpawnBarrier(pos, userName);
    }

    public void ReloadData() => listBarrier.ForEach(button => button.ReloadData());

    protected override void Start() => instance = this;
}
