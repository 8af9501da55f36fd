/*
 * Registers a network template for each playable character, four hunters and four monsters. Each
 * entry passes a function that makes the body and adds its weapon, abilities and bot in that
 * order, so Register itself builds nothing.
 */
namespace Grovemark.Content.Templates.Characters;

/// <summary>The playable characters: each is a body of its own build, with its kit.</summary>
public static class PlayableTemplates
{
    /// <summary>More than Carapax ever rises.</summary>
    private const float FlightReach = 6;

    public static void Register()
    {
        // The hunters trade torch range for width: 42 degrees reach 20, 62 reach 14, 72 reach 12
        // and 80 reach 11.
        Register("vesper", key => PlayableBody.Hunter(key, 0.65f, CharacterSounds.HunterStep, torchRange: 14, torchAngle: 62)
            .With(VesperWeapon.AddTo, VesperAbilities.AddTo, VesperBot.AddTo));
        Register("rook", key => PlayableBody.Hunter(key, 0.75f, CharacterSounds.HunterStep, torchRange: 11, torchAngle: 80)
            .With(RookWeapon.AddTo, RookAbilities.AddTo, RookBot.AddTo));
        Register("wren", key => PlayableBody.Hunter(key, 0.6f, CharacterSounds.HunterStep, torchRange: 20, torchAngle: 42)
            .With(WrenWeapon.AddTo, WrenAbilities.AddTo, WrenBot.AddTo));
        Register("brakk", key => PlayableBody.Hunter(key, 0.9f, CharacterSounds.HeavyStep, torchRange: 12, torchAngle: 72)
            .With(BrakkWeapon.AddTo, BrakkAbilities.AddTo, BrakkBot.AddTo));
        Register("gnash", key => PlayableBody.Monster(key, 0.95f, CharacterSounds.MonsterStep)
            .With(GnashWeapon.AddTo, GnashAbilities.AddTo, GnashBot.AddTo));
        // ReachingDown has to come before With, which returns the scene object and no longer the
        // body.
        Register("carapax", key => PlayableBody.Monster(key, 1.1f, CharacterSounds.SkitterStep).ReachingDown(FlightReach)
            .With(CarapaxWeapon.AddTo, CarapaxAbilities.AddTo, CarapaxBot.AddTo));
        Register("delver", key => PlayableBody.Monster(key, 1.05f, CharacterSounds.MonsterStep)
            .With(DelverWeapon.AddTo, DelverAbilities.AddTo, DelverBot.AddTo));
        Register("matron", key => PlayableBody.Monster(key, 1, CharacterSounds.SkitterStep)
            .With(MatronWeapon.AddTo, MatronAbilities.AddTo, MatronBot.AddTo));
    }

    /// <summary>
    /// The key serves twice: "vesper" names the template "character.vesper" and also finds the
    /// character's record, so it must match a key in the character table.
    /// </summary>
    private static void Register(string key, Func<string, SceneObject> build) =>
        NetworkTemplates.Register($"character.{key}", () => build(key));
}
