namespace Grovemark.Content.Screens.Kit.Motion;

/// <summary>The spinner that covers the screen while the game waits for the network. It starts hidden.</summary>
public sealed class WaitingOverlay : Scrim
{
    public WaitingOverlay()
    {
        ActiveSelf = false;
        Children = [new Spinner(200), new Image(Icons.Brand.Emblem, 96)];
        Controller = Add(new WaitingPanelController());
    }

    public WaitingPanelController Controller { get; }
}
