namespace Grovemark.Content.Templates.Arena;

/// <summary>Fades a leaving ship as it nears the camera. Its way out leads straight through a monster's view.</summary>
internal sealed class ShipDepartureFade(MeshRenderer hull) : Component
{
    private const float GoneWithin = 17;
    private const float WholeBeyond = 25;

    private SpaceshipController? _ship;

    protected override void Start() => _ship = GetComponentInParent<SpaceshipController>();

    protected override void LateUpdate()
    {
        if (_ship is not { IsSpawned: true } || Camera.Main is not { } camera)
        {
            return;
        }

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        hull.Opacity = _ship.GetStage() is SpaceshipController.Stage.ASCENDING or SpaceshipController.Stage.ORBIT
            ? Maths.Clamp01((distance - GoneWithin) / (WholeBeyond - GoneWithin))
            : 1;
    }
}
