namespace Grovemark.Game.Menu.Collection;

/// <summary>Lets a new player choose the side whose starter becomes their first character.</summary>
public sealed class TutorialChooseFirstCharacterPanelController : MenuPanelController
{
    public override string GetPanelName() => MenuText.Localized("ChooseCharacter");

    public override bool ShowWorldContainer() => true;

    public void TutorialCharSelected(bool hunter) =>
        MenuRequests.Await(done => BackendManager.Instance.PlayerInitialization(hunter, done), success =>
        {
            if (success)
            {
                HidePanel();
                TutorialManager.Instance.TutorialCharacterSelected(hunter);
            }
        });
}
