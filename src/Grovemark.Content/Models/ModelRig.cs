namespace Grovemark.Content.Models;

/// <summary>A figure ready for a scene: its renderer, animator, contact shadow and sockets on one object.</summary>
public sealed class ModelRig : SceneObject
{
    private Look _look;

    internal ModelRig(Figure figure, Look look)
        : base(figure.Name)
    {
        Figure = figure;
        _look = look;
        Animator = Add(new Animator());
        Renderer = Add(new MeshRenderer
        {
            Mesh = figure.MeshOf(look),
            Material = figure.Material,
            Pose = new AnimatedPose(figure.Skeleton, Animator) { Scale = () => Size },
        });
        Shadow = Add(new ContactShadow { Radius = figure.Footprint * figure.Size, Enabled = figure.Footprint > 0 });
        Muzzle = AddSocket("Muzzle", figure.Muzzle);
        SecondMuzzle = figure.SecondMuzzle is { } second ? AddSocket("Second muzzle", second) : null;
        Lamp = AddSocket("Lamp", figure.Lamp);
        figure.Animate(this);
    }

    /// <summary>A foot came down.</summary>
    public event Action? Footstep;

    /// <summary>Raised with each bite of a meal, a little under three times a second.</summary>
    public event Action? Bite;

    public Figure Figure { get; }

    public Animator Animator { get; }

    public MeshRenderer Renderer { get; }

    public ContactShadow Shadow { get; }

    /// <summary>The end of the barrel while aiming, or a monster's mouth. Sockets stay put, so rules may rely on them.</summary>
    public SceneObject Muzzle { get; }

    public SceneObject? SecondMuzzle { get; }

    public SceneObject Lamp { get; }

    /// <summary>Setting it swaps the mesh, for a skin or an evolution.</summary>
    public Look Look
    {
        get => _look;
        set => Renderer.Mesh = Figure.MeshOf(_look = value);
    }

    /// <summary>Draws it larger than life. The sockets do not move with it.</summary>
    public float Magnification { get; set; } = 1;

    /// <summary>Read from the mesh, so that a monster also grows when only its renderer is given the evolved one.</summary>
    internal float Size => Figure.SizeOf(Renderer.Mesh) * Magnification;

    internal void RaiseFootstep() => Footstep?.Invoke();

    internal void RaiseBite() => Bite?.Invoke();

    private SceneObject AddSocket(string name, Vector3 position) =>
        AddChild(new SceneObject(name) { LocalPosition = position * Figure.Size });
}
