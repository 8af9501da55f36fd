namespace Grovemark.Game.Characters.Slots;

/// <summary>A hunter's seat. It spawns a spaceship in orbit, and the hunter from that ship once it has landed.</summary>
public sealed class HunterPlayerWrapperController : PlayerWrapperController
{
    private const float OrbitHeight = 30;
    private const float CinematicReleaseDelay = 0.5f;

    private Transform? _hunterSpawn;

    public required NetworkTemplate SpaceshipPrefab { get; init; }

    public SpaceshipController? Spaceship { get; private set; }

    public HunterPlayerCharacterController? GetHunterPlayerCharacter() =>
        GetPlayerCharacterController() as HunterPlayerCharacterController;

    public SpaceshipController? GetSpaceship() => Spaceship;

    public Transform? GetSpawn() => _hunterSpawn;

    /// <summary>Takes the ship's next spawn place for the next hunter, and tells where that is now.</summary>
    public Vector3 ResetHunterSpawn() => TakeNextSpawn().Position;

    public override void GameSceneLoaded()
    {
        if (IsLocalPlayer())
        {
            LightingController.SetLightMode(LightingController.LightMode.HUNTER);
        }

        if (HasStateAuthority)
        {
            SpawnSpaceship();
        }
    }

    public void SpawnSpaceship()
    {
        if (Spaceship.Exists())
        {
            Log.Error("Can not spawn spaceship again.");
            return;
        }

        var landingPoint = GameController.GetInstance().GetCurrentSpaceshipLandingPoint(this);
        Runner.Spawn<SpaceshipController>(
            SpaceshipPrefab,
            landingPoint + Vector3.Up * OrbitHeight,
            Quaternion.Identity,
            Runner.LocalPlayer,
            beforeSpawn: ship => ship.InitNetworkState(this, landingPoint));
    }

    public void SpaceshipSpawned(SpaceshipController spaceship)
    {
        Spaceship = spaceship;
        if (IsLocalPlayer() && !IsCharacterSpawned())
        {
            CameraController.Current?.SetCinematicTarget(spaceship.GetCameraTarget());
        }

        GameController.GetInstance().SpaceshipSpawned(spaceship, this);
    }

    /// <summary>May be called on every peer: only the holder of a seat without a living hunter acts.</summary>
    public void SpawnHunter()
    {
        Log.Info("Spawn hunter");
        if (!CanSpawnCharacter)
        {
            return;
        }

        if (Spaceship?.CanSpawn() != true)
        {
            Log.Error("Can not spawn from spaceship");
            return;
        }

        SpawnCharacter();
        if (IsLocalPlayer())
        {
            CameraController.Current?.UnsetSpectateTarget();
        }
    }

    public override void SetCameraFollow()
    {
        CameraController.Current?.UnsetCinematicTarget(CinematicReleaseDelay);
        base.SetCameraFollow();
    }

    public override Transform? GetCameraTarget() => GetHunterPlayerCharacter()?.GetCameraTarget();

    protected override void Tick()
    {
        base.Tick();

        // Only one peer that holds both can bring the hunter back, and a hand-over or a rejoin may part them.
        if (HasStateAuthority)
        {
            Spaceship?.Object.RequestStateAuthority();
        }
    }

    protected override Vector3 GetSpawnPosition() => (_hunterSpawn ?? TakeNextSpawn()).Position;

    protected override Quaternion GetSpawnRotation() => (_hunterSpawn ?? TakeNextSpawn()).Rotation;

    private Transform TakeNextSpawn() =>
        _hunterSpawn = Spaceship?.GetSpawnPoint() ?? throw new InvalidOperationException($"{this} has no spaceship yet.");
}
