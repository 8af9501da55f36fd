namespace Grovemark.Content.Templates.Arena;

/// <summary>
/// A worker, with a pistol and a small torch. One template serves every hunter, whose livery it puts on at its spawn.
/// </summary>
public static class WorkerTemplate
{
    private const float Radius = 0.5f;

    public static SceneObject Create()
    {
        var (body, visual, corpse) = CreateBody();
        body.Root.Add(new AIWorkerController
        {
            WeaponController = SidearmTemplates.WorkerGun(body.Rig),
            Visual = visual,
            ScaredAudio = body.AddPart("Voice").Add(new SoundEmitter(ArenaSounds.WorkerScared)),
            EatableCorpseHidingController = corpse,
            HealthController = body.Health,
            HealthbarController = body.Bar,
            CharacterIndicator = body.Indicator,
            HitboxObject = body.Hitbox,
            FrontLight = AddTorch(body),
            TopLight = AddGlow(body),
        });
        return AddLegs(body);
    }

    public static LightRevealController AddTorch(CharacterBody body) => Lamps.AddTorch(body, range: 8, angle: 45);

    public static LightRevealController AddGlow(CharacterBody body) =>
        Lamps.AddGlow(body.Root, range: 2.5f, Lamps.Daylight, intensity: 0.6f);

    /// <summary>Finishes a worker that has its controller.</summary>
    public static SceneObject AddLegs(CharacterBody body) =>
        body.Root.With(new NavMeshAgent(), new AiWorkerMovementController { WalkSpeed = 2.8f, RunSpeed = 4.6f });

    /// <summary>What every kind of worker has. The caller adds the controller, the movement and any lights and gun.</summary>
    public static (CharacterBody Body, WorkerVisualController Visual, EatableCorpseHidingController Corpse) CreateBody()
    {
        var rig = CreateRig();
        var body = new CharacterBody(CharacterTable.GetInstance().GetWorker(), rig, Radius, CharacterSounds.WorkerStep);
        return (body, Dress(rig), body.AddCorpse());
    }

    /// <summary>The model alone, for the menu.</summary>
    public static WorkerVisualController CreateVisual() => Dress(CreateRig());

    private static ModelRig CreateRig() => ModelCatalog.Worker(ModelCatalog.HunterIds.First()).Create();

    private static WorkerVisualController Dress(ModelRig rig) => rig.Add(new WorkerVisualController
    {
        MeshFilter = rig.Renderer,
        Animator = rig.Animator,
        SkinnedMeshes =
        [
            .. CharacterSkins.GetInstance().GetSkins().Where(IsHunters).Select(skin =>
                new WorkerVisualController.SkinnedWorkerMesh(
                    skin, ModelCatalog.Worker(skin.CharacterId).MeshOf(new Look(Skinned: true)))),
        ],
    });

    /// <summary>Unlike the skin's own record, asks nothing of a skin whose character has no row, which the lint names.</summary>
    private static bool IsHunters(CharacterSkin skin) =>
        CharacterTable.GetInstance().GetHunters().Any(hunter => hunter.CharacterId == skin.CharacterId);
}
