using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Characters.Weapons;

/// <summary>Things to put into a clearing, and ways to read the damage off them.</summary>
internal static class FiringRange
{
    private const float Toughness = 0.1f;

    public static Hands Hands { get; } = new(onPad: true);

    public static float Lost(this KorvalenCharacterController character) =>
        character.GetHealthController() is { } health ? health.MaximumHealth - health.CurrentHealth : 0;

    public static T Weapon<T>(this KorvalenCharacterController character)
        where T : CharacterWeaponController => Assert.IsAssignableFrom<T>(character.GetWeaponController());

    /// <summary>A target that nothing in a test kills.</summary>
    public static DummyCharacterController Target(
        this Clearing clearing, float yaw, float metres, string template = "dummy.monster")
    {
        var dummy = clearing.StandingDummy(clearing.At(yaw, metres), template);
        dummy.GetHealthController()?.SetDamageModifier(Toughness, null);
        return dummy;
    }

    /// <summary>What a <see cref="Target"/> has taken, in seconds of the player's damage.</summary>
    public static float Taken(this Clearing clearing, KorvalenCharacterController target) =>
        MathF.Round(target.Lost() / Toughness / clearing.Own.GetDamage(), 2);

    /// <summary>A wall across the way north.</summary>
    public static SceneObject Wall(this Clearing clearing, float metres, float width = 3) => SceneLoader.Add(
        new SceneObject("Wall") { Layer = GameLayers.Wall, IsStatic = true, LocalPosition = clearing.At(0, metres) }
            .With(new BoxCollider { Size = new(width, 6, 0.2f) }));

    public static ProjectileController Launch(this PlayerCharacterController owner, NetworkTemplate template, Vector3 position) =>
        owner.Runner.Spawn<ProjectileController>(
            template, position, beforeSpawn: spawned => spawned.InitNetworkState(owner.Slot));

    /// <summary>Spawns a projectile made for one test, at the player's feet.</summary>
    public static T Launch<T>(this Clearing clearing, Func<SceneObject, T> make)
        where T : ProjectileController
    {
        var template = NetworkTemplates.Register(
            $"test.{NetworkTemplates.All.Count}", () => new SceneObject("Test").As(out var root).With(make(root)));
        return (T)clearing.Own.Launch(template, clearing.Centre);
    }
}
