/*
 * Flies a reusable tracer along a straight line and shows an impact where it ends. InitialiseTrail
 * stores the shot and activates the object, and Update then moves it until it has passed its
 * target. End spawns the impact from one of two pools and hides the flying parts. The object
 * lingers for LifeAfterHit and then deactivates itself, which frees it for another shot.
 */
namespace Grovemark.Game.Characters.Weapons;

/// <summary>A tracer: it flies from the muzzle to where the shot ended, and shows the impact there. It hurts nobody.</summary>
public sealed class BulletTrailController : Component
{
    private EffectPool<SceneObject>? _impactPrefabPool;
    private EffectPool<SceneObject>? _impactPrefabMovablePool;
    private Vector3 _startPosition;
    private Vector3 _targetPosition;
    private RaycastHit _hit;
    private float _startTime;
    private float _endedTime;
    private bool _launched;
    private bool _ended;

    public float Speed { get; init; } = 50;

    /// <summary>The impact on fixed scenery. An impact deactivates its own object when it is over.</summary>
    public Template<SceneObject>? ImpactPrefab
    {
        init => _impactPrefabPool = value is null ? null : new(value);
    }

    /// <summary>The impact on everything else, and at the end of a shot that met nothing.</summary>
    public Template<SceneObject>? ImpactPrefabMovable
    {
        init => _impactPrefabMovablePool = value is null ? null : new(value);
    }

    public float LifeAfterHit { get; init; }

    public Animator? Animator { get; init; }

    public SceneObject[] ObjectsDisabledOnImpact { get; init; } = [];

    public Vector3 StartPosition => _startPosition;

    /// <summary>1 in flight, falling to 0 over <see cref="LifeAfterHit"/>.</summary>
    public float Afterglow => _ended ? 1 - Maths.InverseLerp(0, LifeAfterHit, Time.SinceSceneLoad - _endedTime) : 1;

    /// <summary>
    /// The same instance flies again and again, so this clears _ended and brings back the parts
    /// hidden by the last impact.
    /// </summary>
    public void InitialiseTrail(Vector3 start, Vector3 target, RaycastHit hit)
    {
        (_startPosition, _targetPosition, _hit) = (start, target, hit);
        (_launched, _ended, _startTime) = (true, false, Time.SinceSceneLoad);
        Transform.SetPose(start, Quaternion.Look(target - start));
        SceneObject.SetActive(true);
        ShowFlyingParts(true);
    }

    protected override void Update()
    {
        // With a LifeAfterHit of 0, the object goes in the first later frame whose time has moved
        // on.
        if (_ended && Time.SinceSceneLoad > _endedTime + LifeAfterHit)
        {
            SceneObject.SetActive(false);
        }
        else if (_launched && !_ended)
        {
            Fly();
        }
    }

    protected override void OnDestroy()
    {
        _impactPrefabPool?.Discard();
        _impactPrefabMovablePool?.Discard();
    }

    private void Fly()
    {
        // Measured from the launch and not added up per frame, so the frame rate does not change
        // the speed. At 50, a tenth of a second gives 5 units.
        var flown = (Time.SinceSceneLoad - _startTime) * Speed;
        // Stops at the target, so a long frame cannot carry the tracer past it.
        Transform.Position = Vector3.MoveTowards(_startPosition, _targetPosition, flown);
        if (flown > Vector3.Distance(_startPosition, _targetPosition))
        {
            End();
        }
    }

    private void End()
    {
        (_ended, _endedTime) = (true, Time.SinceSceneLoad);
        Animator?.SetBool(AnimationParameters.Exploded, true);
        // At the lowest level of detail only the impact is left out; the tracer still ends and
        // fades as usual.
        if (PerformanceManager.Instance.GetCurrentLOD() != LODLevel.LOW)
        {
            SpawnImpactEffect();
        }

        ShowFlyingParts(false);
    }

    private void SpawnImpactEffect()
    {
        // A zero normal marks a record without a surface, such as the far end of a ray that met
        // nothing.
        var hasNormal = _hit.Normal != Vector3.Zero;
        // A static hit falls back to the movable impact if it has no pool of its own. With neither
        // pool, nothing is shown.
        var pool = (hasNormal && _hit.IsStatic ? _impactPrefabPool : null) ?? _impactPrefabMovablePool;
        // Without a surface to face away from, the impact looks back along the flight.
        pool?.Take(Transform.Position, Quaternion.Look(hasNormal ? _hit.Normal : -Transform.Forward));
    }

    private void ShowFlyingParts(bool shown)
    {
        foreach (var part in ObjectsDisabledOnImpact)
        {
            part.SetActive(shown);
        }
    }
}
