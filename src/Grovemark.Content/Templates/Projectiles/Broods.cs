/*
 * Builds the monsters' eggs and the young that come out of them. Shell and Young prepare a
 * CharacterBody from a character key and a figure, both through Hiding, and the factories then add
 * controllers, gauges and weapons. An egg does not build its young itself: it names a template
 * from MonsterProjectiles, whose registration leads back to Hatchling or Spitter here. Controllers
 * take their references from the body, so the body has to be made first.
 */
namespace Grovemark.Content.Templates.Projectiles;

/// <summary>The monsters' eggs, and the young that fight for them.</summary>
internal static class Broods
{
    /// <summary>
    /// Both the number that a clutch egg hatches and the spawn limit for spitters, so one clutch of
    /// 3 can fill that limit by itself.
    /// </summary>
    public const int ClutchSize = 3;

    /// <summary>Seconds for which an egg's husk is left, so that every peer sees it die.</summary>
    private const float HuskSeconds = 2;

    public static SceneObject Egg()
    {
        var body = Shell("egg", ModelCatalog.Egg, MonsterAbilityEffects.Fury);
        // AddChild gives back the slime it has just added, so the renderers collected here are the
        // slime's and not those of the whole egg.
        body.FadeWithDarkness([.. body.Root.AddChild(MonsterAbilityEffects.Slime(MonsterAbilityEffects.Fury, 1.2f))
            .GetComponentsInChildren<Renderer>()]);
        var timer = WorldGauges.EntityTimer(height: 3.2f);
        body.Root.AddChild(timer.SceneObject);
        return body.Root.With(new HatchingEggController
        {
            Timer = timer,
            HatchlingPrefab = MonsterProjectiles.Hatchling,
            Animator = body.Rig.Animator,
            IsCharacter = true,
            TimeToLive = 4,
            TimeToDespawn = HuskSeconds,
            OverrideAltitude = true,
        });
    }

    /// <summary>Gnash's egg without its clock, for the hunter tutorial.</summary>
    public static SceneObject DormantEgg() => Shell("egg", ModelCatalog.Egg, MonsterAbilityEffects.Fury).Root;

    public static SceneObject ClutchEgg()
    {
        var body = Shell("clutch-egg", ModelCatalog.ClutchEgg, EffectColors.Acid);
        var splash = body.Root.AddChild(MonsterAbilityEffects.Slime(EffectColors.Acid, 1.2f).OnDemand());
        body.Rig.Add(new LobbedArrival { Splash = splash.Emitter });
        return body.Root.With(
            new MultiEggController
            {
                HatchlingPrefab = MonsterProjectiles.Spitter,
                Animator = body.Rig.Animator,
                AbilityType = AbilityType.ABILITY_2,
                CountToHatch = ClutchSize,
                IsCharacter = true,
                TimeToLive = 45,
                TimeToDespawn = HuskSeconds,
                OverrideAltitude = true,
            },
            new TargetPositionSetter(),
            new KorvalenNetworkTransform());
    }

    public static SceneObject Hatchling()
    {
        var body = Young("hatchling", ModelCatalog.Hatchling);
        SidearmTemplates.Claws(body.Rig);
        return Hatched(body, speed: 5.2f, mostAtOnce: 2);
    }

    public static SceneObject Spitter()
    {
        var body = Young("spitter", ModelCatalog.Spitter);
        SidearmTemplates.Spit(body.Rig);
        return Hatched(body, speed: 4.2f, mostAtOnce: ClutchSize);
    }

    public static SceneObject Kid()
    {
        var body = Young("kid", ModelCatalog.Kid);
        // Kid does not go through Hatched, because it needs another controller with settings for
        // following and jumping. One movement object goes to both the controller and AddWalking,
        // so the two act on the same instance.
        var movement = new BasicAiMovementController { Speed = 5 };
        body.Root.Add(new MoleHatchlingController
        {
            Character = body.Record,
            Movement = movement,
            HealthController = body.Health,
            HealthbarController = body.Bar,
            CharacterIndicator = body.Indicator,
            HitboxObject = body.Hitbox,
            KeepOriginalAuthority = true,
            MaxSpawnedCount = 1,
            SpawnAudio = MonsterAbilitySounds.Kid,
            FollowRange = 3,
            JumpCooldown = 5,
            JumpRange = 5,
            JumpSpeed = 12,
            JumpCollision = body.Collision,
        });
        body.AddWalking(movement);
        SidearmTemplates.Claws(body.Rig);
        return body.Root;
    }

    private static CharacterBody Young(string key, Figure figure) => Hiding(key, figure, CharacterSounds.HatchlingStep);

    private static CharacterBody Hiding(string key, Figure figure, string? footstep)
    {
        var body = new CharacterBody(CharacterTable.GetInstance().GetCharacterByKey(key), figure.Create(), 0.55f, footstep);
        body.AddHiding();
        return body;
    }

    /// <summary>
    /// The common base of the eggs. It passes no footstep sound, and puts the glow in a part of its
    /// own, so that DeathObjectDisable applies to the glow and not to the husk.
    /// </summary>
    private static CharacterBody Shell(string key, Figure figure, Color glow)
    {
        var body = Hiding(key, figure, footstep: null);
        body.AddObjectCharacter();
        var nest = body.AddPart("Nest").With(new DeathObjectDisable());
        body.FadeWithDarkness(nest.Add(new GroundDecal { Shape = EffectShape.Glow, Radius = 2, Color = glow.WithAlpha(0.5f) }));
        return body;
    }

    /// <summary>
    /// Finishes a body begun by Young. Hatchlings come with a speed of 5.2 and a limit of 2,
    /// spitters with 4.2 and 3; mostAtOnce ends up as MaxSpawnedCount.
    /// </summary>
    private static SceneObject Hatched(CharacterBody body, float speed, int mostAtOnce)
    {
        var movement = new BasicAiMovementController { Speed = speed, RandomizeMovement = 0.15f };
        body.Root.Add(new HatchlingCharacterController
        {
            Character = body.Record,
            Movement = movement,
            HealthController = body.Health,
            HealthbarController = body.Bar,
            CharacterIndicator = body.Indicator,
            HitboxObject = body.Hitbox,
            MaxSpawnedCount = mostAtOnce,
            SpawnAudio = MonsterAbilitySounds.EggHatch,
        });
        body.AddWalking(movement);
        return body.Root;
    }
}
