namespace Grovemark.Content.Models;

/// <summary>
/// A kind of jointed model: its skeleton, its meshes and the way it moves. There is one of each in <see cref="ModelCatalog"/>,
/// shared by all the rigs that it creates.
/// </summary>
public abstract class Figure
{
    private const float EvolvedGrowth = 1.18f;
    private const float SinkSeconds = 3;
    private const float PortraitYaw = -24;

    private readonly Dictionary<Look, Mesh> _meshes = [];
    private readonly Dictionary<Look, Portrait> _portraits = [];
    private readonly HashSet<Mesh> _evolvedMeshes = [];

    protected Figure(string name) => Name = name;

    public string Name { get; }

    public Skeleton Skeleton { get; } = new();

    /// <summary>The factor from the size at which it is modelled to the size at which it is shown.</summary>
    public float Size { get; protected init; } = 1;

    /// <summary>Metres from the ground to its top, as modelled.</summary>
    public float Height { get; protected init; } = 2.2f;

    /// <summary>The radius of the ground that it covers, as modelled; 0 for no shadow.</summary>
    public float Footprint { get; protected init; } = 0.7f;

    public Vector3 Muzzle { get; protected init; } = new(0, 1.25f, 1);

    /// <summary>Where a second barrel ends, if there is one.</summary>
    public Vector3? SecondMuzzle { get; protected init; }

    public Vector3 Lamp { get; protected init; } = new(0, 1.8f, 0.3f);

    /// <summary>The number of variants that the "attackType" parameter chooses from.</summary>
    public virtual int AttackTypes => 1;

    public virtual Material Material => Material.Character;

    /// <summary>The centre of its portrait and the metres that this spans, as modelled.</summary>
    protected (Vector3 Focus, float Span)? CloseUp { get; init; }

    protected Joint Root => Skeleton.Root;

    public ModelRig Create(Look look = default) => new(this, look);

    /// <summary>Built when first drawn. Every look has the same skeleton, so a renderer may swap between them.</summary>
    public Mesh MeshOf(Look look = default)
    {
        if (!_meshes.TryGetValue(look, out var mesh))
        {
            mesh = _meshes[look] = ModelBuilder.Define(model => Build(model, look));
            if (look.Evolved)
            {
                _evolvedMeshes.Add(mesh);
            }
        }

        return mesh;
    }

    /// <summary>A close-up in the pose in which it stands at rest.</summary>
    public Portrait PortraitOf(Look look = default)
    {
        if (!_portraits.TryGetValue(look, out var portrait))
        {
            var rig = Create(look);
            portrait = _portraits[look] = new Portrait(MeshOf(look))
            {
                Material = Material,
                Yaw = PortraitYaw,
                Pose = rig.Renderer.Pose,
                Focus = CloseUp?.Focus * rig.Size,
                Span = CloseUp?.Span * rig.Size,
            };
        }

        return portrait;
    }

    internal float SizeOf(Mesh? mesh) => mesh is not null && _evolvedMeshes.Contains(mesh) ? Size * EvolvedGrowth : Size;

    /// <summary>Gives a new rig's animator its states.</summary>
    protected internal abstract void Animate(ModelRig rig);

    protected abstract void Build(ModelBuilder model, Look look);

    /// <summary>Adds "dead", which takes the joints from every earlier layer, and "sink".</summary>
    protected void AddDeath(Animator animator, float seconds, Action<Pose, float> clip)
    {
        animator.AddSwitch("dead", seconds, clip).Overriding();
        AddSinking(animator);
    }

    protected void AddSinking(Animator animator)
    {
        var shadow = animator.RequireComponent<ContactShadow>();
        animator.AddSwitch("sink", SinkSeconds, (pose, t) => pose.Move(Root, y: -Height * Ease.Smooth.Apply(t)))
            .Tween(shadow.Radius, 0, radius => shadow.Radius = radius, Ease.Smooth, end: 0.6f);
    }
}
