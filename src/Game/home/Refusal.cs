namespace Roadhold.Home;

/// <summary>Tells the player why something on the home screens cannot be done.</summary>
public static class Refusal
{
    public static void Show(string term) => MainController.GetInstance().ShowAlert("", Localization.Get(term));
}
