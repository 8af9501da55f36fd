namespace Grovemark.Content.Templates.Arena;

/// <summary>
/// Registers what the modes spawn into an arena. Maps place the rest through the other templates of this folder.
/// </summary>
public static class ArenaTemplates
{
    public static void Register()
    {
        NetworkTemplates.Register("character.spaceship", SpaceshipTemplate.Create);
        NetworkTemplates.Register("character.worker", WorkerTemplate.Create);
        NetworkTemplates.Register("character.hunter-drone", HunterDroneTemplate.Create);
        NetworkTemplates.Register("arena.reinforcement", ReinforcementTemplate.Create);
        NetworkTemplates.Register("arena.generator", GeneratorTemplate.Create);
        NetworkTemplates.Register("arena.food", FoodDepositTemplate.Create);
        NetworkTemplates.Register("mode.tracker", DefenseSystemTemplates.Tracker);
        NetworkTemplates.Register("mode.strike", DefenseSystemTemplates.OrbitalStrike);
        foreach (var hunter in CharacterTable.GetInstance().GetHunters())
        {
            Assets.SpaceshipVisuals.Add(hunter.Key, () => new(() => SpaceshipTemplate.CreateVisual(hunter)));
        }
    }
}
