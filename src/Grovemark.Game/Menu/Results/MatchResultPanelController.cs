namespace Grovemark.Game.Menu.Results;

/// <summary>The panel that ends a match.</summary>
public sealed partial class MatchResultPanelController : Component
{
    public void ShowResult(MatchResultData result) => throw new NotImplementedException();

    public void ProceedClicked(MatchRewards answer) => throw new NotImplementedException();
}
