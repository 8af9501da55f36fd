/*
 * Offers a character through the confirm dialog and, once confirmed, sends the purchase to the
 * backend. The caller's callback and the purchase feedback run from the request's completion, not
 * from the click.
 */
namespace Grovemark.Game.Menu.Collection;

/// <summary>Buying a character for starfuel, less what the scans cover when it is the one being unlocked.</summary>
internal static class CharacterPurchase
{
    private const int FeedbackSize = 4;

    public static void Offer(PlayerCharacter character, Action bought)
    {
        var road = CharacterDiscoveryManager.Instance;
        // Scans and price are read together at the offer, and Buy sends these captured scans. A
        // character that is not being unlocked goes with 0 of 0 and its full price.
        var (scans, scansMax, price) =
            character == road.GetCurrentlyUnlockingCharacter() && road.GetCurrentDiscoveryStep() is { } step
                ? (road.GetScans(), step.Points, road.GetInstantUnlockPrice())
                : (0, 0, EconomyManager.Instance.GetCharacterPrice(character));
        MenuSceneController.GetInstance().ShowConfirmDialog(Buy, character.CharacterName, price, CurrencyType.STARTFUEL);

        void Buy()
        {
            AudioManager.Instance.CurrencySpent();
            MenuRequests.Send(done => BackendManager.Instance.PurchaseCharacter(character, scans, scansMax, done), () =>
            {
                bought();
                FeedbackManager.Instance.PurchaseDone(FeedbackSize);
            });
        }
    }
}
