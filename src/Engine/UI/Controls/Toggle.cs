namespace Roadhold.Engine;

/// <summary>A control that is on or off. Below a <see cref="ToggleGroup"/>, turning it on turns the others off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>A change raises <see cref="Changed"/>, also when it comes from code.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group that was given, or else the nearest one above.</summary>
    public ToggleGroup? Group
    {
        get => field ?? Node?.GetInParent<ToggleGroup>();
        set;
    }

    /// <summary>A node that shows only while the toggle is on.</summary>
    public Node? OnLook
    {
        get;
        set => field = value?.SetActive(isOn);
    }

    public Node? OffLook
    {
        get;
        set => field = value?.SetActive(!isOn);
    }

    /// <summary>Changes the state without an event, from this toggle or from the one that it replaces in its group.</summary>
    public void SetSilently(bool value) => Set(value, notify: false);

    protected override void Awake()
    {
        if (isOn)
        {
            TakeOverGroup(notify: false);
        }
    }

    protected override void OnClicked() => IsOn = !isOn || Group is { AllowsNone: false };

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        OnLook?.SetActive(value);
        OffLook?.SetActive(!value);
        if (value)
        {
            TakeOverGroup(notify);
        }

        if (notify)
        {
            Safely.Invoke(Changed, value);
        }
    }

    private void TakeOverGroup(bool notify)
    {
        if (Group is { } group && group.Latest != this)
        {
            var previous = group.Latest.OrNull();
            group.Latest = this;
            previous?.Set(false, notify);
        }
    }
}
