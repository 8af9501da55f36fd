namespace Grovemark.Content.Templates.Modes;

/// <summary>The match controllers that the table of modes names, with the numbers that make each mode what it is.</summary>
public static class ModeTemplates
{
    public static NetworkTemplate HunterSlot { get; } = NetworkTemplates.Named("slot.hunter");

    public static NetworkTemplate MonsterSlot { get; } = NetworkTemplates.Named("slot.monster");

    public static void Register()
    {
        NetworkTemplates.Register(
            "mode.carnage", () => Match(Carnage(lives: (4, 4), drops: (48, 36), mealsToEvolve: 3), seconds: 300));
        NetworkTemplates.Register(
            "mode.duel", () => Match(Carnage(lives: (3, 2), drops: (32, 35), mealsToEvolve: 5), seconds: 240));
        NetworkTemplates.Register("mode.containment", () => Match(Containment(), seconds: 300));
        NetworkTemplates.Register("mode.training", () => Match(Training()));
    }

    /// <summary>Puts a mode's controller on one object with its clock.</summary>
    public static SceneObject Match(GameController controller, int seconds = 300) =>
        new("Match") { Components = [controller, new GameTimeController { MaxGameTimeSeconds = seconds }] };

    /// <summary>The drops are the seconds for which a side must go without a kill to get one.</summary>
    private static CarnageGameController Carnage(
        (int Hunters, int Monsters) lives, (float Hunters, float Monsters) drops, int mealsToEvolve) => new()
        {
            HunterWrapper = HunterSlot,
            MonsterWrapper = MonsterSlot,
            Hunterlifes = lives.Hunters,
            AlienLifes = lives.Monsters,
            MonsterEvolvePointsNeeded = mealsToEvolve,
            HunterReinforcementInterval = drops.Hunters,
            AlienReinforcementInterval = drops.Monsters,
            WorkerEatenHeal = 0.22f,
            WorkerEatenHealEvolved = 0.15f,
            HunterRespawnTime = 10,
            AlienRespawnTime = 10,
            Reinforcement = NetworkTemplates.Named("arena.reinforcement"),
            RespawnTimerTemplate = WorldGauges.RespawnTimer,
            HunterIcon = Icons.Faction.Hunter,
            AlienIcon = Icons.Faction.Monster,
        };

    private static ContainmentGameController Containment() => new()
    {
        HunterWrapper = HunterSlot,
        MonsterWrapper = MonsterSlot,

        // More than the map and the workers give at first, so the monster has to wait for food to grow back.
        MonsterEvolvePointsNeeded = 8,
        Generator = NetworkTemplates.Named("arena.generator"),
        FoodDeposit = NetworkTemplates.Named("arena.food"),
        Tracker = NetworkTemplates.Named("mode.tracker"),
        OrbitalStrike = NetworkTemplates.Named("mode.strike"),
        GeneratorIcon = Icons.Hud.Generator,
        WorkerIcon = Icons.Hud.Worker,
    };

    private static TrainingGameController Training() => new()
    {
        HunterWrapper = HunterSlot,
        MonsterWrapper = MonsterSlot,
        MonsterEvolvePointsNeeded = 3,
        MonsterCanEatEvolved = true,
        MonsterDummy = NetworkTemplates.Named("dummy.monster"),
        WorkerDummy = NetworkTemplates.Named("dummy.worker"),
    };
}
