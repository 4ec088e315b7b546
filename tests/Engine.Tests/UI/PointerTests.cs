/*
 * Checks who receives the pointer and what buttons, toggles, lists and text fields make of it.
 * Input is set on the runtime and takes effect as frames run, mostly through the base class's
 * `Click` and `Drag`. Buttons made by `AddButton` all count into `clicks`, so a test that expects
 * 0 also catches a wrong button answering. Widgets are centred unless anchored, which is why
 * `Middle` hits them.
 */
namespace Roadhold.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private int clicks;

    [Theory]
    [InlineData("picture", 1)]
    [InlineData("blocker", 0)]
    [InlineData("switched-off button", 0)]
    [InlineData("blocker on a lower canvas", 1)]
    [InlineData("blocker on a later canvas", 0)]
    [InlineData("blocker on a lower inner canvas", 1)]
    [InlineData("blocker in a see-through group", 1)]
    [InlineData("blocker clipped away", 1)]
    public void OnlyWhatBlocksInFrontStopsAClick(string cover, int expectedClicks)
    {
        AddButton(Root);
        // A canvas of lower order lies behind the button. With equal order the later canvas lies
        // in front. The clipping parent is a strip 10 wide at the left edge, so the part of the
        // cover under the pointer is cut away.
        var parent = cover switch
        {
            "blocker on a lower canvas" => NewCanvas(-1),
            "blocker on a later canvas" => NewCanvas(0),
            "blocker on a lower inner canvas" => NewCanvas(-1, Root),
            "blocker in a see-through group" => Box(Root).Add(new UiGroup { BlocksPointer = false }).Node,
            "blocker clipped away" => Root.Child("clip").Add(new UiRect { Width = 10, Anchor = Anchor.Left, Clips = true }).Node,
            _ => Root,
        };
        var front = Box(parent, 3000, 3000).Add(new Image("ui/white"));
        // The case's name decides this, so a new case must begin with "blocker" if its cover is to
        // block.
        front.Box.BlocksPointer = cover.StartsWith("blocker");
        if (cover == "switched-off button")
        {
            // Counts its own clicks too: the expected 0 means that neither this button nor the one
            // behind it answered.
            front.Node.Add(new Button { Interactable = false }).Clicked += () => clicks++;
        }

        Click(Middle);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnAButtonThatMayAnswer()
    {
        var group = Box(Root).Add<UiGroup>();
        var button = AddButton(group.Node);
        var releases = 0;
        button.Released += () => releases++;

        Drag(Middle, Vector2.One);
        // The first drag presses on the button and lets go outside, giving a release but no click.
        // This one presses outside and gives neither.
        Drag(Vector2.One, Middle);
        group.Interactable = false;
        Click(Middle);

        Assert.Equal((0, 1), (clicks, releases));
        // A button that may not answer still counts as interface under the pointer.
        Assert.True(Ui.IsPointerOverInterface);
    }

    [Fact]
    public void APauseStopsTheGameButNotTheInterfaceTheDispatcherOrRealTime()
    {
        AddButton(Root);
        var (onRealTime, onGameTime, dispatched) = (Scenes.Root.Child("real"), Scenes.Root.Child("game"), false);
        // Holds game time at 0 through a factor owned by the canvas, so only what runs on real
        // time or outside game time can move on.
        Time.SetFactor(Root, 0);
        onRealTime.MoveXTo(1, 0.1f).RealTime();
        onGameTime.MoveXTo(1, 0.1f);
        Dispatcher.Enqueue(() => dispatched = true);

        Click(Middle);
        RunSeconds(0.2f);

        Assert.Equal((1, 1f, true, 0.0), (clicks, onRealTime.Position.X, dispatched, Time.Now));
        Assert.InRange(onGameTime.Position.X, 0, 0.001f);
    }

    [Fact]
    public void AButtonThatIsHiddenWhileHeldIsReleased()
    {
        var button = AddButton(Root);
        Runtime.Input.MovePointer(Middle);
        Runtime.Input.PressPointer();
        RunFrames();
        Assert.True(button.IsPressed);

        button.Node.SetActive(false);

        // Checked without running a frame: hiding the button has to release it at once.
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void DraggingAListFromAButtonScrollsAndCoastsWithoutClicking()
    {
        var scroll = Box(Root, 400, 400).Add(new ScrollView());
        scroll.Content.Height = 5000;
        // The button covers the whole content, so press and release both land on it, and only the
        // scrolling can keep the click from counting.
        AddButton(scroll.Content.Node).Box.Size = new Vector2(400, 5000);

        Drag(Middle, Middle + new Vector2(0, 40));
        RunSeconds(3);
        var afterFlick = scroll.Distance;
        Runtime.Input.TurnWheel(100);
        RunSeconds(1);

        Assert.Equal(0, clicks);
        // The pointer moved just 40, so a distance above 100 must come from coasting. Turning the
        // wheel back by more than that ends at 0, not below.
        Assert.InRange(afterFlick, 100, scroll.MaxDistance);
        Assert.Equal(0, scroll.Distance);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndOnlyTheSilentSetterIsSilent()
    {
        Root.Add<ToggleGroup>();
        var (first, second) = (Box(Root, 10, 10).Add(new Toggle { IsOn = true }), Box(Root, 200, 200).Add<Toggle>());
        List<string> heard = [];
        first.Changed += isOn => heard.Add($"first {isOn}");
        second.Changed += isOn => heard.Add($"second {isOn}");

        Click(Middle);
        // The second toggle was added later and is larger, so it takes both clicks. The second
        // click switches it off, which shows that the group allows none to be on.
        Click(Middle);
        first.IsOn = true;
        // Switches the first toggle off as well, and that change is not announced either.
        second.SetSilently(true);

        Assert.Equal(["first False", "second True", "second False", "first True"], heard);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void AFieldTakesKeysOnlyWhileFocusedAndUpToItsLength()
    {
        var field = Box(Root, 200, 200).Add(new TextField(Box(Root).Add<Label>()) { MaxLength = 4 });
        Click(Middle);
        // The tab is dropped and the length stops the text at "Road"; backspace then leaves "Roa".
        // The later "x" finds the field without focus.
        Runtime.Input.TypeText("Ro\tadie");
        Runtime.Input.PressKey(Key.Backspace);
        RunFrames();
        Click(Vector2.One);
        Runtime.Input.TypeText("x");
        RunFrames();

        Assert.Equal("Roa", field.Text);
    }

    private Button AddButton(Node parent)
    {
        var button = Box(parent, 200, 200).Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }
}
