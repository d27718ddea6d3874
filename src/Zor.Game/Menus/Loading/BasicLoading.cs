namespace Zor.Game.Menus.Loading;

/// <summary>The sky with a spinner: the plain picture of waiting.</summary>
public sealed class BasicLoading : Element
{
    public BasicLoading() => Children =
    [
        new Backdrop(),
        new Column { Justify = 0.45f, Gap = 40, Children = [new WaitSpinner(280), new Label("UI/LOADING", Theme.Title)] },
    ];
}
