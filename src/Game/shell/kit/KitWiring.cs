using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Roadhold.Shell;

/// <summary>Ties a piece to the code behind it: fields, behaviours and clicks.</summary>
public static class KitWiring
{
    /// <summary>Stores the piece in a field and names its node after that field.</summary>
    public static T As<T>(this T piece, [NotNull] out T? field, [CallerArgumentExpression(nameof(field))] string name = "")
        where T : Component => field = piece.Named(NodeName(name));

    public static T As<T>(this T piece, out Node field, [CallerArgumentExpression(nameof(field))] string name = "") where T : Component
    {
        field = piece.Node;
        return piece.Named(NodeName(name));
    }

    public static T As<T>(this T piece, out UiRect field, [CallerArgumentExpression(nameof(field))] string name = "") where T : Component
    {
        field = piece.Node.GetOrAdd<UiRect>();
        return piece.Named(NodeName(name));
    }

    /// <summary>Gives the piece a <see cref="UiGroup"/> and stores that.</summary>
    public static T As<T>(this T piece, out UiGroup field) where T : Component
    {
        field = piece.Node.GetOrAdd<UiGroup>();
        return piece;
    }

    public static T Named<T>(this T piece, string name) where T : Component => piece.Set(_ => piece.Node.Name = name);

    public static T Hidden<T>(this T piece) where T : Component => piece.Set(_ => piece.Node.SetActive(false));

    /// <summary>Does to the piece what the kit has no word for.</summary>
    public static T Set<T>(this T piece, Action<T> change) where T : Component
    {
        change(piece);
        return piece;
    }

    /// <summary>Puts another component on the piece's node.</summary>
    public static T Carry<T>(this T piece, Component other) where T : Component => piece.Set(_ => piece.Node.Add(other));

    /// <summary>Puts a behaviour on the piece's node, names the node after its class and goes on with the behaviour.</summary>
    public static T AsRootOf<T>(this Component piece, T behaviour) where T : Component =>
        piece.Node.Add(behaviour).Named(behaviour.GetType().Name);

    public static T OnClick<T>(this T control, Action action) where T : Control => control.Set(_ => control.Clicked += action);

    public static Toggle OnChange(this Toggle toggle, Action<bool> action) => toggle.Set(_ => toggle.Changed += action);

    /// <summary>Calls <paramref name="action"/> whenever the toggle turns on.</summary>
    public static Toggle OnSelect(this Toggle toggle, Action action) => toggle.OnChange(isOn =>
    {
        if (isOn)
        {
            action();
        }
    });

    /// <summary>Makes any piece, such as a card or a picture, a button.</summary>
    public static Button Clickable(this Component piece) => piece.Node.Add(new Button()).WithSound();

    /// <summary>Makes any piece a toggle that has a golden outline while it is on.</summary>
    public static Toggle Selectable(this Component piece) => piece.Toggling(piece.Node.AddChild(Kit.Outline(Palette.Gold).Node));

    /// <summary>Makes any piece a toggle that shows <paramref name="onLook"/> while it is on.</summary>
    public static Toggle Toggling(this Component piece, Node onLook, bool isOn = false) =>
        piece.Node.Add(new Toggle { OnLook = onLook, IsOn = isOn }).WithSound();

    internal static T WithSound<T>(this T control) where T : Control => control.Carry(new ButtonSound());

    // "popup._btnOk", "Label title" and "cell.stars[i]" name the nodes "btnOk", "title" and "stars".
    private static string NodeName(string expression) => expression.Split('[')[0].Split('.', ' ')[^1].TrimStart('_').TrimEnd('!');
}
