/*
 * Tests a completed match's string parameters against the optional conditions in its mission row,
 * while the base class does the listening and counting. A condition that the row leaves out
 * accepts any match.
 */
namespace Grovemark.Game.Backend.Missions;

/// <summary>Counts ranked matches, perhaps only wins, or only with one character, on one side or in one mode.</summary>
public sealed class MatchPlayedKorvalenMission(MissionRow row) : KorvalenMission(row, KorvalenEvent.MATCH_COMPLETED)
{
    private PlayerCharacter? Character =>
        Row.Character is { } id ? CharacterTable.GetInstance().GetCharacterById((ushort)id) as PlayerCharacter : null;

    private KorvalenGameMode? Mode => Row.Mode is { } id ? KorvalenGameModes.GetInstance().GetGameModeById(id) : null;

    public override bool IsEligible() =>
        Character is not { IsLocked: true } && (Mode is not { } mode || !ProgressManager.Instance.IsGameModeLocked(mode));

    public override string GetDescription() =>
        Character is { } character
            ? base.GetDescription().Replace("{character}", character.CharacterName)
            : base.GetDescription();

    protected override bool Counts(IReadOnlyDictionary<string, string> match) =>
        !match.IsTrue("friendly")
        && (!Row.Win || match.IsTrue("win"))
        && PlayedAsAsked(match)
        && (Row.Mode is null || match.GetValueOrDefault("mode") == $"{Row.Mode}");

    /// <summary>
    /// A named character decides alone, and the side flags are then ignored. Without one, equal
    /// Hunter and Monster flags accept either side; if only Monster is set, the match must not be
    /// marked as hunter.
    /// </summary>
    private bool PlayedAsAsked(IReadOnlyDictionary<string, string> match) => Character is { } character
        ? match.GetValueOrDefault("character") == character.BackendId
        : Row.Hunter == Row.Monster || Row.Hunter == match.IsTrue("hunter");
}
