namespace Grovemark.Game.Core.Catalogue;

/// <summary>The table of game modes. The solo training mode is kept out of the list.</summary>
public sealed class KorvalenGameModes(IReadOnlyList<KorvalenGameMode> modes, KorvalenGameMode trainingMode)
{
    public static KorvalenGameModes GetInstance() => KorvalenConfiguration.GetInstance().Modes;

    /// <summary>The list, and then the training mode.</summary>
    public IEnumerable<KorvalenGameMode> All => [.. modes, trainingMode];

    public IReadOnlyList<KorvalenGameMode> GetGameModes() => modes;

    public KorvalenGameMode GetTrainingMode() => trainingMode;

    public KorvalenGameMode? GetGameModeById(int id) => All.FirstOrDefault(mode => mode.GetId() == id);

    /// <summary>The modes that open at some number of skulls.</summary>
    public List<KorvalenGameMode> GetLockableModes() =>
        [.. modes.Where(mode => ProgressManager.Instance.GetSkullsNeededForMode(mode) > 0)];
}
