namespace Grovemark.Game.Characters.Slots;

// The seat's current character: its spawn, its reports and its progress toward evolving.
public abstract partial class PlayerWrapperController
{
    private PlayerCharacterController? _latestCharacter;
    private bool _characterSpawned;
    private int _lastDeathTick;
    private byte _progressPointsLocal;

    public event Action? OnDeath;

    public event Action<PlayerCharacterController>? OnSpawn;

    /// <summary>Local: every peer starts its own from the same death, and the slot's holder acts on it.</summary>
    public TickTimer RespawnTimer { get; set; }

    [Networked]
    public partial byte ProgressPoints { get; private set; }

    /// <summary>The current character, from its spawn to its death.</summary>
    public PlayerCharacterController? LivingCharacter => _characterSpawned ? GetPlayerCharacterController() : null;

    /// <summary>Whether this peer holds the seat, and the seat has no living character.</summary>
    protected bool CanSpawnCharacter => HasStateAuthority && CurrentCharacter?.IsDead() != false;

    [Networked]
    private partial PlayerCharacterController? CurrentCharacter { get; set; }

    /// <summary>True from the character's spawn to its death.</summary>
    public bool IsCharacterSpawned() => _characterSpawned;

    public int GetLastDeathTick() => _lastDeathTick;

    /// <summary>The latest character, also when it is dead, until it despawns.</summary>
    public PlayerCharacterController? GetPlayerCharacterController() => IsSpawned ? CurrentCharacter : null;

    /// <summary>A bot's character may be held apart from its slot, so the point travels to the slot's holder.</summary>
    public void AddProgressPoints() => RPC_AddProgressPoints();

    public void EraseProgressPoints() => ProgressPoints = 0;

    public virtual void ShowProgressBar(float value, string text) =>
        LivingCharacter?.GetHealthBar()?.GetProgressBar()?.ShowProgress(value, text);

    public virtual void SpawnCharacter()
    {
        Log.Info("Spawn character");
        var record = GetCharacter();
        var character = Runner.Spawn<PlayerCharacterController>(
            record.CharacterPrefab,
            GetSpawnPosition(),
            GetSpawnRotation(),
            GetControllingPlayer(),
            beforeSpawn: spawned => spawned.InitNetworkState(this));
        CurrentCharacter = character;
        if (IsLocalPlayer())
        {
            AudioManager.Instance.LocalPlayerSpawned(record, character.SceneObject);
        }
    }

    public virtual void PlayerCharacterSpawned(PlayerCharacterController character)
    {
        CurrentCharacter = _latestCharacter = character;
        _characterSpawned = true;
        RespawnTimer = TickTimer.None;
        GameController.GetInstance().PlayerCharacterSpawned(character);
        OnSpawn?.Invoke(character);
        if (character.GetSide() == CharacterSide.PLAYER)
        {
            SetCameraFollow();
        }
    }

    public virtual void CharacterDied(PlayerCharacterController character)
    {
        // After an instant respawn, the other peers meet the new character before they see the old one die.
        _lastDeathTick = Runner.Tick;
        if (character != _latestCharacter)
        {
            return;
        }

        _characterSpawned = false;
        OnDeath?.Invoke();
        if (IsLocalPlayer())
        {
            GameplayUiController.Current?.GetControls().Show(false);
        }
    }

    /// <summary>A character that vanishes alive frees the seat as a death does.</summary>
    public virtual void CharacterDespawned(PlayerCharacterController character)
    {
        if (_characterSpawned && !IsDespawned() && Runner.IsRunning && character == CurrentCharacter)
        {
            CharacterDied(character);
        }
    }

    public virtual void SetCameraFollow()
    {
        if (GetCameraTarget() is { } target)
        {
            CameraController.Current?.SetTarget(target);
        }
    }

    public virtual Transform? GetCameraTarget() => GetPlayerCharacterController()?.Transform;

    protected abstract Vector3 GetSpawnPosition();

    protected abstract Quaternion GetSpawnRotation();

    protected virtual void ProgressPointsChanged() => _progressPointsLocal = ProgressPoints;

    [Rpc(RpcSources.All, RpcTargets.StateAuthority)]
    private void OnAddProgressPoints(RpcInfo info)
    {
        if (CurrentCharacter is { } character && character.Object.StateAuthority == info.Source)
        {
            ProgressPoints++;
        }
    }
}
