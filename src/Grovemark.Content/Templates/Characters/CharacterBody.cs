namespace Grovemark.Content.Templates.Characters;

/// <summary>
/// What nearly every character is made of: its model, hit box, health, bar, ring, animation driver and sounds. All of it is
/// put on children, so that the caller's character controller can be the first component of <see cref="Root"/>.
/// </summary>
public class CharacterBody
{
    private const float BarClearance = 0.7f;

    /// <summary>At their true size, people would be lost from above among the monsters and the scenery.</summary>
    private const float PeopleMagnification = 1.18f;

    private readonly List<ICanLightHide> _fades = [];

    /// <param name="record">Gives the name and the side.</param>
    /// <param name="rig">The model.</param>
    /// <param name="radius">Of the hit box, in metres.</param>
    /// <param name="footstep">The path of its footstep, if it walks.</param>
    public CharacterBody(Character record, ModelRig rig, float radius, string? footstep = null)
    {
        (Record, Radius) = (record, radius);
        Root = new SceneObject(record.Key);
        Rig = Root.AddChild(rig);
        rig.Magnification = record is HunterCharacter or WorkerCharacter ? PeopleMagnification : 1;
        HitCollider = AddPart("Hit box", IsMonsterSide ? GameLayers.MonsterHitbox : GameLayers.HunterHitbox).Add(Upright(radius));
        Hitbox.Add(new KorvalenHitboxRoot());
        Health = AddPart("Health").Add(new HealthController());
        Indicator = GroundRings.Create(radius);
        Root.AddChild(Indicator.SceneObject);
        Bar = HealthBars.Create(record, rig.Figure.Height * rig.Size + BarClearance);
        Root.AddChild(Bar.SceneObject);
        Animations = AddAnimations();
        AddSounds(footstep);
        AddWounds();
        FadeWithDarkness(rig.Renderer, rig.Shadow, Indicator.CircleMeshRenderer);
    }

    public Character Record { get; }

    public float Radius { get; }

    public SceneObject Root { get; }

    public ModelRig Rig { get; }

    public CapsuleCollider HitCollider { get; }

    public SceneObject Hitbox => HitCollider.SceneObject;

    /// <summary>What lights look for, once it has been given a way of hiding.</summary>
    public CapsuleCollider? HidingCollider { get; private set; }

    public HealthController Health { get; }

    public HealthbarController Bar { get; }

    public CharacterIndicatorController Indicator { get; }

    public CharacterAnimationsController Animations { get; }

    public bool IsMonsterSide => Record.IsMonsterSide();

    /// <summary>The masks of its own attacks.</summary>
    public CollisionConfiguration Collision =>
        IsMonsterSide ? CollisionConfiguration.AgainstHunters : CollisionConfiguration.AgainstMonsters;

    public SceneObject AddPart(string name, int layer = 0) => Root.AddChild(new SceneObject(name) { Layer = layer });

    /// <summary>Makes renderers disappear for its enemies while it is hidden or invisible.</summary>
    public void FadeWithDarkness(params ReadOnlySpan<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            _fades.Add((ICanLightHide)renderer.SceneObject.Add<Component>(renderer switch
            {
                MeshRenderer mesh => new MaterialHidingController { MeshRenderer = mesh },
                ParticleEmitter particles => new ParticleHidingController { ParticleSystem = particles },
                _ => new EffectHidingController { Renderer = renderer },
            }));
        }
    }

    /// <summary>Lets darkness hide it from its enemies.</summary>
    public CharacterLightHidingController AddHiding() => AddHidingPart().Add(new CharacterLightHidingController());

    /// <summary>Makes its corpse a meal that leaves remains. Its controller must override <c>IsEatable</c>.</summary>
    public EatableCorpseHidingController AddCorpse(float eatingTime = 2)
    {
        var remains = Root.AddChild(ModelCatalog.Remains.Create());
        remains.Transform.LocalScale = new Vector3(Rig.Figure.Size);
        remains.SetActive(false);
        Rig.Add(new DeathRenderingLayerChange
        {
            Renderer = Rig.Renderer,
            RenderingLayer = RenderingLayers.Default | RenderingLayers.SeenInDark,
            MonsterSide = true,
        });
        AddPart("Meal").Add(new EatableCharacterTargetController { AnimationsController = Animations, EatingTime = eatingTime });
        return AddHidingPart().Add(new EatableCorpseHidingController
        {
            CharacterVisual = Rig,
            EatenCorpse = remains,
            RegularHidingObjects = _fades,
        });
    }

    /// <summary>Makes it a thing that can be destroyed, and that stays with the peer that placed it.</summary>
    public void AddObjectCharacter(bool ignoredByAi = false) => Root.Add(new ObjectCharacterController
    {
        Character = Record,
        DoNotOverrideAuthority = true,
        IgnoredByAi = ignoredByAi,
        HideCharIndicatorOnDeath = true,
        HealthController = Health,
        HealthbarController = Bar,
        CharacterIndicator = Indicator,
        HitboxObject = Hitbox,
    });

    /// <summary>Gives the root an agent and the movement of a simple walker. Add the character controller first.</summary>
    public void AddWalking(BasicAiMovementController movement)
    {
        Root.Add(new NavMeshAgent());
        Root.Add(movement);
    }

    /// <summary>Widest at the height of shots and sight lines, however small the character is.</summary>
    private static CapsuleCollider Upright(float radius) => new()
    {
        Radius = radius,
        Height = 2 * MathF.Max(KorvalenConstants.ProjectileAltitude, radius),
        Center = Vector3.Up * KorvalenConstants.ProjectileAltitude,
    };

    private SceneObject AddHidingPart()
    {
        HidingCollider = AddPart("Hiding", GameLayers.Hiding).Add(Upright(Radius / 2));
        return HidingCollider.SceneObject;
    }

    private CharacterAnimationsController AddAnimations()
    {
        var part = AddPart("Animation");
        var (animator, attacks) = (Rig.Animator, Rig.Figure.AttackTypes);
        var network = part.Add(new NetworkAnimator { Animator = animator });
        var gore = IsMonsterSide ? null : AddEffect("Being eaten", 0.4f, BodyEffects.BeingEaten());
        return part.Add<CharacterAnimationsController>(Record switch
        {
            HunterCharacter => new HunterAnimationsController
            {
                Animator = animator,
                NetworkAnimator = network,
                EatenParticles = gore,
            },
            WorkerCharacter => new WorkerAnimationsController
            {
                Animator = animator,
                NetworkAnimator = network,
                EatenParticles = gore,
            },
            MonsterCharacter => new MonsterAnimationsController
            {
                Animator = animator,
                NetworkAnimator = network,
                AttackTypes = attacks,
            },
            _ => new CharacterAnimationsController { Animator = animator, NetworkAnimator = network, AttackTypes = attacks },
        });
    }

    private void AddSounds(string? footstep)
    {
        var part = AddPart("Sounds");
        var cues = part.Add(new CharacterAudioVisualController
        {
            FootstepAudio = Emitter(footstep),
            HitAudio = Emitter(IsMonsterSide ? CharacterSounds.MonsterHit : CharacterSounds.HunterHit),
            LocalHitAudio = Emitter(Record switch
            {
                HunterCharacter => CharacterSounds.HunterHitLocal,
                MonsterCharacter => CharacterSounds.MonsterHitLocal,
                _ => null,
            }),
            EatingAudio = Emitter(Record is MonsterCharacter ? CharacterSounds.Eating : null),
            UpgradeEffect = Record is MonsterCharacter ? BodyEffects.Evolution : null,
        });
        Rig.Footstep += cues.PerformFootstepAudio;
        Rig.Bite += cues.PerformEatingAudio;

        SoundEmitter? Emitter(string? path) => path is null ? null : part.Add(new SoundEmitter(path));
    }

    private void AddWounds()
    {
        var chest = Rig.Figure.Height * Rig.Figure.Size / 2;
        var sparks = AddEffect("Hit", chest, BodyEffects.Hit(IsMonsterSide));
        sparks.SceneObject.Add(new HitFlashController { Renderer = Rig.Renderer, Sparks = sparks, Animator = Rig.Animator });
        var burst = AddEffect("Death", chest, BodyEffects.Death(IsMonsterSide));
        burst.Transform.LocalScale = new Vector3(MathF.Min(Radius + 0.2f, 1.3f));
        burst.SceneObject.Add(new DeathEffectController { Particles = burst, ShakesCamera = Record is PlayerCharacter });
        if (Record is not (HunterCharacter or WorkerCharacter or MonsterCharacter))
        {
            return;
        }

        var marks = AddEffect("Death marks", ArenaParts.JustAboveGround, BodyEffects.DeathMarks(IsMonsterSide, Radius));
        marks.SceneObject.Add(new DeathEffectController { Particles = marks });
    }

    private ParticleEmitter AddEffect(string name, float height, ParticleEmitter emitter)
    {
        Root.AddChild(new SceneObject(name) { LocalPosition = Vector3.Up * height, Components = [emitter] });
        FadeWithDarkness(emitter);
        return emitter;
    }
}
