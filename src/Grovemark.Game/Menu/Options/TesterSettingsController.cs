/*
 * Flips the two invincibility flags that TestingManager holds and shows each as on or off. No copy
 * is kept here, so every press has to refresh the texts.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>The switches that only a tester's account sees.</summary>
public sealed class TesterSettingsController : Component
{
    public required Label InvincibilityText { get; init; }

    public required Label InvincibilityEnemyText { get; init; }

    private static TestingManager Testing => TestingManager.Instance;

    public static void HideUI() => GameplayUiController.GetInstance().TesterHideUI();

    public void InvincibilityPressed()
    {
        Testing.SetPlayerInvincible(!Testing.IsPlayerInvincible());
        Refresh();
    }

    public void EnemyInvincibilityPressed()
    {
        Testing.SetEnemyInvincible(!Testing.IsEnemyInvincible());
        Refresh();
    }

    /// <summary>
    /// The account is checked only on waking; for anyone but a tester the whole object is then
    /// switched off.
    /// </summary>
    protected override void Wake()
    {
        Refresh();
        SceneObject.SetActive(Testing.IsTester());
    }

    private void Refresh()
    {
        InvincibilityText.Text = MenuText.OnOff(Testing.IsPlayerInvincible());
        InvincibilityEnemyText.Text = MenuText.OnOff(Testing.IsEnemyInvincible());
    }
}
