namespace Grovemark.Content.Templates.Tutorials;

/// <summary>What the tutorials spawn: their two modes, their workers, and an egg that waits for its cue.</summary>
public static class TutorialTemplates
{
    /// <summary>A wounded monster must survive a mistake near a patrol.</summary>
    private const float WorkerGunStrength = 0.35f;

    public static NetworkTemplate HunterMode { get; } = NetworkTemplates.Named("mode.tutorial-hunter");

    public static NetworkTemplate MonsterMode { get; } = NetworkTemplates.Named("mode.tutorial-monster");

    public static NetworkTemplate Worker { get; } = NetworkTemplates.Named("tutorial.worker");

    public static NetworkTemplate Egg { get; } = NetworkTemplates.Named("tutorial.egg");

    public static void Register()
    {
        // Three meals are given and one is eaten.
        NetworkTemplates.Register(HunterMode.Name, () => Mode(CharacterTable.GetInstance().GetHunters()[0], mealsToEvolve: 4));

        // Two meals on the way, and the three workers of the first landing.
        NetworkTemplates.Register(MonsterMode.Name, () => Mode(CharacterTable.GetInstance().GetMonsters()[0], mealsToEvolve: 5));
        NetworkTemplates.Register(Worker.Name, CreateWorker);
        NetworkTemplates.Register(Egg.Name, Broods.DormantEgg);
    }

    private static SceneObject Mode(PlayerCharacter pupil, int mealsToEvolve) => ModeTemplates.Match(new TutorialGameController
    {
        HunterWrapper = ModeTemplates.HunterSlot,
        MonsterWrapper = ModeTemplates.MonsterSlot,
        PlayerCharacter = pupil,
        MonsterEvolvePointsNeeded = mealsToEvolve,
    });

    private static SceneObject CreateWorker()
    {
        var (body, visual, corpse) = WorkerTemplate.CreateBody();
        var gun = SidearmTemplates.WorkerGun(body.Rig);
        gun.SetDamageModifier(WorkerGunStrength);
        body.Root.Add(new TutorialWorkerController
        {
            Attack = gun,
            Visual = visual,
            EatableCorpseHidingController = corpse,
            HealthController = body.Health,
            HealthbarController = body.Bar,
            CharacterIndicator = body.Indicator,
            HitboxObject = body.Hitbox,
            FrontLight = WorkerTemplate.AddTorch(body),
            TopLight = WorkerTemplate.AddGlow(body),
        });
        return WorkerTemplate.AddLegs(body);
    }
}
