namespace Roadhold.Shell;

/// <summary>Opens popups by class on one persistent canvas. A template at <c>Popups/ClassName</c> is all that a popup needs.</summary>
public sealed partial class PopupManager : Component
{
    public const string Folder = "Popups/";

    private static PopupManager? mInstance;

    private readonly Dictionary<string, Template> cache = [];
    private Canvas canvas = null!;
    private Node transparent = null!;
    private int defaultSortingOrder;

    public static PopupManager Instance => mInstance.OrNull() ?? LoadResource<PopupManager>(nameof(PopupManager));

    /// <summary>The node under which popups are made; its last child is on top.</summary>
    public Node parent { get; private set; } = null!;

    public List<PopupResourceReference> popupResources { get; } =
    [
        .. Templates.All
            .Where(template => template.Path.StartsWith(Folder, StringComparison.Ordinal))
            .Select(template => new PopupResourceReference(template.Path[Folder.Length..], template.Path)),
    ];

    /// <summary>Opens the popup of a class, reusing an existing one, and puts it on top. A failure is logged and gives null.</summary>
    public static T? CreateNewInstance<T>() where T : Component => Instance.CheckInstancePopupPrebab<T>();

    public static T LoadResource<T>(string name) where T : Component
    {
        var node = Persistent.Instantiate(name);
        node.Name = $"[{name}]";
        return node.Require<T>();
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static PopupManager Preload() => Instance;

    public T? CheckInstancePopupPrebab<T>() where T : Component
    {
        if (FindPopup<T>(activeOnly: false) is not { } popup)
        {
            return Create<T>();
        }

        popup.Node.SetAsLastSibling();
        popup.Get<PopupController>()?.Reopen();
        popup.Node.SetActive(true);
        return popup;
    }

    /// <summary>The first popup of a class on the popup canvas, else anywhere in the loaded scenes.</summary>
    public T? FindPopup<T>(bool activeOnly) where T : Component
    {
        return FindUnder(parent) ?? FindUnder(Scenes.World);

        T? FindUnder(Node root) =>
            root.GetAllInChildren<T>(includeInactive: !activeOnly).Find(popup => popup.Get<PopupController>() is not { IsDiscarded: true });
    }

    public bool IsPopupCached(string? resourcePath) => popupResources.Find(entry => entry.resourcePath == resourcePath)?.isCached ?? false;

    public void ReleaseUncachedPopup(string? resourcePath)
    {
        if (!string.IsNullOrEmpty(resourcePath))
        {
            StartRoutine(Release(resourcePath));
        }
    }

    /// <summary>Closes the popups of the canvas and those that the home scene holds.</summary>
    public void CloseAllPopup()
    {
        var held = GamePopupController.instance?.Node.Children ?? [];
        foreach (var child in held.Concat(parent.Children).Where(child => child.ActiveSelf).Reverse().ToList())
        {
            if (child.Get<BasePopup>() is { } popup)
            {
                popup.ClosePopup();
            }
            else
            {
                Dismiss(child);
            }
        }

        transparent.SetActive(false);
    }

    /// <summary>Closes the lowest popup of the canvas that the back key may close.</summary>
    public bool CloseLowestPopup()
    {
        if (parent.Children.FirstOrDefault(YieldsToBack) is not { } lowest)
        {
            return false;
        }

        Dismiss(lowest);
        return true;
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Moves the shared dim image under a popup, or under the one that is left on top when that popup goes.</summary>
    public void ChangeTransparentOrder(Node topPopupTransform, bool active)
    {
        transparent.SetAsLastSibling();
        var below = active ? topPopupTransform : parent.Children.LastOrDefault(child => child.ActiveSelf && IsOther(child));
        transparent.SetActive(below is not null).SiblingIndex = below?.SiblingIndex ?? 0;

        bool IsOther(Node child) => child != transparent && child != topPopupTransform;
    }

    public void SetSortingOrder(int order) => canvas.Order = order;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void ResetOrder() => SetSortingOrder(defaultSortingOrder);

    protected override void Awake()
    {
        mInstance = this;
        defaultSortingOrder = canvas.Order;
    }

    protected override void Start() => StartRoutine(PreloadTemplates());

    private static void Dismiss(Node popup)
    {
        if (popup.Get<PopupController>() is { } controller)
        {
            controller.ClosePopup();
        }
        else
        {
            popup.SetActive(false);
        }
    }

    private static bool YieldsToBack(Node popup) =>
        (popup.Get<PopupController>()?.IsOpen ?? popup.ActiveSelf) && popup.Get<BasePopup>() is not { ClosesOnBack: false };

    private T? Create<T>() where T : Component
    {
        var name = typeof(T).Name;
        var path = popupResources.Find(entry => entry.popupTypeName == name)?.resourcePath;
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"[PopupManager] No resource path configured for popup type '{name}'.");
            return null;
        }

        if (LoadTemplate(path)?.Build() is not { } root)
        {
            Log.Error($"[PopupManager] Could not load popup resource '{path}'.");
            return null;
        }

        if (root.Get<T>() is not { } popup)
        {
            Log.Error($"[PopupManager] Resource '{path}' does not contain '{name}'.");
            return null;
        }

        root.Get<PopupController>()?.SetResourcePath(path);
        parent.AddChild(root);
        return popup;
    }

    private Template? LoadTemplate(string path) =>
        (cache.GetValueOrDefault(path) ?? Templates.Find(path)) is { } template ? cache[path] = template : null;

    private IEnumerator<Wait> PreloadTemplates()
    {
        foreach (var entry in popupResources.FindAll(entry => entry is { preload: true, isCached: true }))
        {
            if (LoadTemplate(entry.resourcePath) is null)
            {
                Log.Warning($"[PopupManager] Could not preload popup resource '{entry.resourcePath}'.");
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Release(string resourcePath)
    {
        yield return Wait.Frame;
        if (!Scenes.FindAll<PopupController>(includeInactive: true).Exists(popup => popup.ResourcePath == resourcePath))
        {
            cache.Remove(resourcePath);
        }
    }
}
