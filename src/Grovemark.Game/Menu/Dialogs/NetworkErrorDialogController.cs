namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Reports a failed call outside a match.</summary>
public sealed class NetworkErrorDialogController : Component
{
    public void Show() => throw new NotImplementedException();
}
