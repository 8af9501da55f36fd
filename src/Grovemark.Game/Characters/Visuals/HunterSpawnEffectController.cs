namespace Grovemark.Game.Characters.Visuals;

/// <summary>Beams a hunter in: its model turns from dissolved to solid. In the menu it is simply there.</summary>
public sealed class HunterSpawnEffectController : Component
{
    public const float DissolveTime = 0.8f;

    private static readonly SoundInstance SpawnSound = new("event:/interactive_objects/hunter_spawn");

    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>1 is fully dissolved, and 0 solid.</summary>
    public void SetDissolve(float dissolve) => MeshRenderer.Dissolve = dissolve;

    protected override void Wake() => SetDissolve(KorvalenHelper.ShouldDoSpawnEffect() ? 1 : 0);

    protected override void Start()
    {
        if (MeshRenderer.Dissolve > 0)
        {
            SpawnSound.Position = Transform.Position;
            SpawnSound.Start();
        }
    }

    protected override void Update()
    {
        SetDissolve(MathF.Max(MeshRenderer.Dissolve - Time.Delta / DissolveTime, 0));
        Enabled = MeshRenderer.Dissolve > 0;
    }
}
