namespace Grovemark.Game.Match.Rules;

// Bots for the seats that no person takes.
public abstract partial class GameController
{
    /// <summary>Fills every free seat, on the controller's holder. A fake player is a bot that is shown as a person.</summary>
    public virtual void SpawnAIPlayers(bool fakePlayer)
    {
        if (!HasStateAuthority)
        {
            return;
        }

        Log.Info("Spawn ai players.");

        // A slot may register during its own spawn, so the gaps are counted first.
        var (hunters, monsters) = (GetHunterCount() - _hunterPlayers.Count, GetMonsterCount() - _monsterPlayers.Count);
        for (var seat = 0; seat < hunters + monsters; seat++)
        {
            var profile = fakePlayer ? BotProfiles.GetFakePlayer() : GetAiPlayer();
            SpawnAiPlayer(GetAiPlayerCharacter(monster: seat >= hunters, profile.Skulls), profile);
        }
    }

    public KorvalenPlayer GetAiPlayer() => BotProfiles.GetAiPlayer();

    public PlayerWrapperController SpawnAiPlayer(PlayerCharacter character, KorvalenPlayer profile) =>
        SpawnSlot(PlayerRef.None, character, profile, GetAiPlayerPower(character), skin: 0);

    public virtual PlayerCharacter GetAiPlayerCharacter(bool monster, int skulls) => BotStrength.PickCharacter(monster, skulls);

    public virtual int GetAiPlayerPower(PlayerCharacter character)
    {
        var (progress, remote) = (ProgressManager.Instance, RemoteConfigurationManager.Instance);
        return progress.GetCharacterPower(progress.GetCurrentCharacter())
            + BotStrength.RatingAdjustment(
                character.GetCharacterType(), SkullsManager.Instance.GetMMR(), remote.GetAIHunterWeakerAtStartFactor())
            + BotStrength.StreakAdjustment(PlayerInfoManager.Instance.GetWinStreak(), remote.MaxWinStreakAiPowerAdjustment());
    }

    public virtual float GetAiPlayerAggresivityBonus(bool monster) => 0;
}
