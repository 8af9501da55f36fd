/*
 * Builds the template of a playable character up to the point where its kit is added. Hunter and
 * Monster are the only ways in: each looks up the record, runs the shared constructor, then adds
 * what its side needs, with lights for a hunter and hiding for a monster. The kit steps then fill
 * AbilitiesObject and BotObject through With, which ends the chain by returning the root object.
 */
namespace Grovemark.Content.Templates.Characters;

/// <summary>A hunter or a monster, complete but for its kit: the weapon, the abilities and the bot are added to this.</summary>
public sealed class PlayableBody : CharacterBody
{
    /// <summary>Metres a second, each second. It stops a runner within a sixth of a second.</summary>
    private const float Acceleration = 30;

    private const float MonsterTurnSpeed = 900;

    /// <summary>
    /// The base constructor makes the rig and the common parts first, so Rig, Root and AddPart are
    /// ready for use here.
    /// </summary>
    private PlayableBody(PlayerCharacter record, float radius, string footstep)
        : base(record, CharacterVisuals.Create(record), radius, footstep)
    {
        Record = record;
        // The bit is added to the mask with |=, so the layers that the renderer already has are
        // kept.
        Rig.Renderer.RenderingLayerMask |= RenderingLayers.Silhouette;
        AbilitiesObject = AddPart("Abilities");
        BotObject = AddPart("Bot");
        AddPart("Collector").Add(new PlayerCollectionController());
        AimIndicatorTemplate.AddTo(Root);
    }

    /// <summary>
    /// Hides the base property to give the narrower type; it holds the same record that the base
    /// constructor received.
    /// </summary>
    public new PlayerCharacter Record { get; }

    /// <summary>
    /// Still empty when the character controller receives it. The controller holds the object
    /// itself, so abilities that the kit adds later are found on it.
    /// </summary>
    public SceneObject AbilitiesObject { get; }

    public SceneObject BotObject { get; }

    /// <summary>A hunter's torch. Monsters carry no revealing light, since any such light reveals both sides.</summary>
    public LightRevealController? FrontLight { get; private set; }

    /// <summary>
    /// Set by Hunter and null for a monster, as FrontLight is, so a kit shared by both sides must
    /// check for null.
    /// </summary>
    public LightRevealController? TopLight { get; private set; }

    /// <summary>
    /// The lights are made before the controller, whose initializer reads both properties; in the
    /// other order it would be given null.
    /// </summary>
    public static PlayableBody Hunter(string key, float radius, string footstep, float torchRange, float torchAngle)
    {
        var body = new PlayableBody(RecordOf(key), radius, footstep);
        body.FrontLight = Lamps.AddTorch(body, torchRange, torchAngle);
        body.TopLight = Lamps.AddGlow(body.Root, range: 3.5f, Lamps.Daylight);
        body.Health.SceneObject.Add(new HealthRegenController());
        body.Root.Add(new HunterPlayerCharacterController
        {
            HealthController = body.Health,
            HealthbarController = body.Bar,
            CharacterIndicator = body.Indicator,
            HitboxObject = body.Hitbox,
            AbilitiesObject = body.AbilitiesObject,
            FrontLight = body.FrontLight,
            TopLight = body.TopLight,
            CameraTarget = body.AddPart("Camera target").Transform,
            EatableCorpseHidingController = body.AddCorpse(),
        });
        body.Root.Add(new NavMeshAgent { Acceleration = Acceleration });
        body.Root.Add(new HunterCharacterMovementController());
        body.AddArrival(BodyEffects.BeamIn());
        return body;
    }

    public static PlayableBody Monster(string key, float radius, string footstep)
    {
        var body = new PlayableBody(RecordOf(key), radius, footstep);
        body.AddHiding();
        // This light is not stored in TopLight, which stays null here.
        body.Root.AddChild(ViewPieces.MonsterTopLight());
        body.Rig.Add(new HidingIndicationController { Renderer = body.Rig.Renderer });
        body.Root.Add(new MonsterPlayerCharacterController
        {
            HealthController = body.Health,
            HealthbarController = body.Bar,
            CharacterIndicator = body.Indicator,
            HitboxObject = body.Hitbox,
            AbilitiesObject = body.AbilitiesObject,
            DespawnDelay = 3,
        });
        body.Root.Add(new NavMeshAgent { Acceleration = Acceleration, AngularSpeed = MonsterTurnSpeed });
        body.Root.Add(new MonsterCharacterMovementController());
        body.AddArrival(BodyEffects.Emerge());
        return body;
    }

    /// <summary>Stretches its colliders below it, so that it can be shot and lit while it flies.</summary>
    public PlayableBody ReachingDown(float metres)
    {
        // OfType skips a collider that is null or of another shape, so such a collider is left
        // unstretched without an error.
        foreach (var collider in new[] { HitCollider, HidingCollider }.OfType<CapsuleCollider>())
        {
            collider.Height += metres;
            // Moving the centre down by half the added height keeps the top where it was. For 6
            // metres the centre drops by 3 and the bottom by 6.
            collider.Center -= Vector3.Up * metres / 2;
        }

        return this;
    }

    /// <summary>Adds the parts of its kit in order, and gives the finished template.</summary>
    public SceneObject With(params ReadOnlySpan<Action<PlayableBody>> kit)
    {
        // The steps run in the order given, so a later one can rely on what an earlier one added.
        foreach (var addTo in kit)
        {
            addTo(this);
        }

        return Root;
    }

    /// <summary>
    /// A key that belongs to another kind of character fails at this cast, before any part of the
    /// body is built.
    /// </summary>
    private static PlayerCharacter RecordOf(string key) => (PlayerCharacter)CharacterTable.GetInstance().GetCharacterByKey(key);

    /// <summary>
    /// One emitter serves three uses: it is a component of the part, it is played by the spawn
    /// effect, and it fades with the darkness like the rest of the body.
    /// </summary>
    private void AddArrival(ParticleEmitter particles)
    {
        AddPart("Arrival").With(
            particles,
            new SpawnEffectController { Character = Rig.Renderer, Particles = [particles] },
            new ObjectDelayedDisableController());
        FadeWithDarkness(particles);
    }
}
