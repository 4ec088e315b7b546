/*
 * Edits the label's own text, which is the only copy, while the field has focus. Focus starts it,
 * and Update ends it on a press elsewhere, reads the keys and then places the caret. Each edit
 * goes through the Text setter, which filters the line and raises Changed.
 */
namespace Roadhold.Engine;

/// <summary>A line of text that the player types, from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextField(Label label, Node? placeholder = null, UiRect? caret = null) : Widget, IPointerHandler
{
    private const float BlinkSeconds = 1;

    private long pressedInFrame = -1;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 24;
    public bool IsFocused { get; private set; }

    public string Text
    {
        get => label.Text;
        set
        {
            // Filtering precedes the length limit, so dropped characters use up no room. Without
            // surrogates, Backspace can cut one char and never split a pair.
            var line = string.Concat(value.Where(character => !char.IsControl(character) && !char.IsSurrogate(character)).Take(MaxLength));
            // Typing into a full field gives the same line and so raises nothing.
            if (line != label.Text)
            {
                label.Text = line;
                placeholder?.SetActive(line.Length == 0);
                Safely.Invoke(Changed, line);
            }
        }
    }

    public void Focus() => (IsFocused, pressedInFrame) = (true, Time.Frame);

    public void OnPointerDown(PointerEvent pointer) => Focus();

    protected override void Awake() => label.ReadsTags = false;

    protected override void OnDisable() => IsFocused = false;

    protected override void Update()
    {
        // A press on this field has recorded the current frame through Focus, so only other
        // presses end the focus.
        IsFocused &= !Input.PointerDown || pressedInFrame == Time.Frame;
        if (IsFocused)
        {
            ReadKeys();
        }

        // Shown for the first half of each second of real time, and hidden without focus.
        caret?.Node.SetActive(IsFocused && Time.RealNow % BlinkSeconds < BlinkSeconds / 2);
        caret?.Offset = new Vector2(label.TextSize.X, 0);
    }

    private void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
        {
            Text += Input.TypedText;
        }

        if (Input.KeyDown(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
        }
        else if (Input.KeyDown(Key.Paste))
        {
            Text += Device.Host.Clipboard;
        }
        else if (Input.KeyDown(Key.Enter))
        {
            // Cleared before the event, so that a handler can call Focus to go on typing.
            IsFocused = false;
            Safely.Invoke(Submitted, Text);
        }
    }
}
