namespace Grovemark.Content.Effects;

/// <summary>Shows the impact that suits what is at its place, if anything is, and then frees itself for the next shot.</summary>
internal sealed class ImpactChooser : Component
{
    private const float TouchDistance = 0.3f;
    private const float Seconds = 0.6f;

    private float _shownTime;

    public required CollisionConfiguration Collision { get; init; }

    public required SceneObject OnBody { get; init; }

    public required SceneObject OnWall { get; init; }

    protected override void OnEnable()
    {
        _shownTime = Time.SinceSceneLoad;
        OnBody.SetActive(Touches(Collision.DamageLayer, TouchDistance * 2));
        OnWall.SetActive(!OnBody.ActiveSelf && Touches(Collision.CollideLayer, TouchDistance));
    }

    protected override void Update()
    {
        if (Time.SinceSceneLoad > _shownTime + Seconds)
        {
            SceneObject.SetActive(false);
        }
    }

    private bool Touches(LayerMask mask, float distance) => Physics.CheckSphere(Transform.Position, distance, mask);
}
