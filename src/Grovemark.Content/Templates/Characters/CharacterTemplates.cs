/*
 * Registers factories under string keys for the player slots and the dummies, then hands over to
 * PlayableTemplates and CharacterVisuals for the rest. Both dummies are a CharacterBody with
 * different extras, and both end in Dummy, which adds the controller and the walking.
 */
namespace Grovemark.Content.Templates.Characters;

/// <summary>Registers the slots, the playable characters and the training dummies.</summary>
public static class CharacterTemplates
{
    private const float DummySpeed = 2.2f;

    public static void Register()
    {
        // The ship's record is looked up inside the factory, so only when a slot is built and not
        // at registration.
        NetworkTemplates.Register("slot.hunter", () => new SceneObject("Hunter slot")
            .With(new HunterPlayerWrapperController { SpaceshipPrefab = RecordOf("spaceship").CharacterPrefab }));
        NetworkTemplates.Register(
            "slot.monster", () => new SceneObject("Monster slot").With(new MonsterPlayerWrapperController()));
        NetworkTemplates.Register("dummy.monster", MonsterDummy);
        NetworkTemplates.Register("dummy.worker", WorkerDummy);
        PlayableTemplates.Register();
        CharacterVisuals.Register();
    }

    private static Character RecordOf(string key) => CharacterTable.GetInstance().GetCharacterByKey(key);

    private static SceneObject MonsterDummy()
    {
        var body = new CharacterBody(RecordOf("dummy"), ModelCatalog.Dummy.Create(), 0.8f);
        body.AddHiding();
        return Dummy(body);
    }

    private static SceneObject WorkerDummy()
    {
        // Borrows the look of the first hunter's worker, so the table must hold at least one
        // hunter.
        var crew = ModelCatalog.Worker(CharacterTable.GetInstance().GetHunters()[0].CharacterId);
        var body = new CharacterBody(RecordOf("worker"), crew.Create(), 0.5f, CharacterSounds.WorkerStep);
        Lamps.AddGlow(body.Root, range: 3, Lamps.Daylight);
        return Dummy(body, body.AddCorpse());
    }

    /// <summary>
    /// Both the controller and the root get the same movement object. The controller is added
    /// before AddWalking, which keeps it ahead of the agent and the movement on the root. A body
    /// with a corpse stays for 20 after death instead of 2, which leaves time for it to be eaten.
    /// </summary>
    private static SceneObject Dummy(CharacterBody body, EatableCorpseHidingController? corpse = null)
    {
        var movement = new BasicAiMovementController { Speed = DummySpeed, RandomizeMovement = 0.15f };
        body.Root.Add(new DummyCharacterController
        {
            Character = body.Record,
            Movement = movement,
            HealthController = body.Health,
            HealthbarController = body.Bar,
            CharacterIndicator = body.Indicator,
            HitboxObject = body.Hitbox,
            Corpse = corpse,
            DespawnDelay = corpse is null ? 2 : 20,
        });
        body.AddWalking(movement);
        return body.Root;
    }
}
