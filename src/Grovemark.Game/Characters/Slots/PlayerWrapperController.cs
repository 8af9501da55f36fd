namespace Grovemark.Game.Characters.Slots;

/// <summary>The seat of one player, person or bot.</summary>
public abstract partial class PlayerWrapperController : KorvalenNetworkBehaviour
{
    public event Action? OnDeath { add { } remove { } }

    public event Action<PlayerCharacterController>? OnSpawn { add { } remove { } }

    public TickTimer RespawnTimer { get; set; }

    public void InitNetworkState(PlayerRef player, PlayerCharacter character, KorvalenPlayer profile, int power, ushort skin) => throw new NotImplementedException();

    public string AccountId => throw new NotImplementedException();

    public virtual void GameSceneLoaded() => throw new NotImplementedException();

    public KorvalenPlayer GetKorvalenPlayer() => throw new NotImplementedException();

    public PlayerRef GetControllingPlayer() => throw new NotImplementedException();

    public virtual Character GetCharacter() => throw new NotImplementedException();

    public int GetPower() => throw new NotImplementedException();

    public int GetSkin() => throw new NotImplementedException();

    public bool IsCharacterSpawned() => throw new NotImplementedException();

    public int GetLastPingTick() => throw new NotImplementedException();

    public int GetLastDeathTick() => throw new NotImplementedException();

    public PlayerCharacterController? GetPlayerCharacterController() => throw new NotImplementedException();

    public virtual float GetDamage() => throw new NotImplementedException();

    public virtual void ShowProgressBar(float value, string text) => throw new NotImplementedException();

    public virtual void SetCameraFollow() => throw new NotImplementedException();
}
