/*
 * Wraps the authored values of one mode and resolves the indirect ones when asked. Texts are
 * looked up through LocalizationManager on each call, and the controller is found among the
 * network templates by its name. The English name is itself a localisation key, so renaming a mode
 * also changes which entry it needs.
 */
namespace Grovemark.Game.Core.Catalogue;

/// <summary>A game mode: its seats, its pictures and the match controller that runs it.</summary>
public sealed class KorvalenGameMode(
    ushort id, string name, string gameController, Sprite icon, Sprite card, Sprite button, int monsters = 1, int hunters = 1)
{
    /// <summary>The English name.</summary>
    public string NameKey => name;

    /// <summary>
    /// The key follows the id: mode 3 uses GameModeDesc3.
    /// </summary>
    public string DescriptionKey => $"GameModeDesc{id}";

    public ushort GetId() => id;

    public string GetModeName() => LocalizationManager.Instance.GetLocalizedValue(NameKey);

    public string GetDescription() => LocalizationManager.Instance.GetLocalizedValue(DescriptionKey);

    public Sprite GetModeIcon() => icon;

    public Sprite GetModeCard() => card;

    public Sprite GetModeButton() => button;

    public NetworkTemplate GetGameController() => NetworkTemplates.Named(gameController);

    public int GetMonsterCount() => monsters;

    public int GetHunterCount() => hunters;

    public override string ToString() => name;
}
