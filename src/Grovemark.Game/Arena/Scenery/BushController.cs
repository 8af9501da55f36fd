/*
 * Searches for characters around the bush and moves an opening share between 0 and 1 towards what
 * the last search found. Searches wait for TakeTurn, while the share moves in each fixed step
 * until it reaches its goal. It sets both the fade of the child parts and whether the child
 * colliders are on.
 */
namespace Grovemark.Game.Arena.Scenery;

/// <summary>A bush blocks sight until somebody pushes into it. Then it rustles, thins out and slows them.</summary>
public sealed class BushController : PresenceSensor
{
    private const float LeastSlowdown = 0.01f;
    private const float SlowdownTime = 0.5f;
    private const float OpeningSpeed = 3;
    private const float MaxFade = 0.6f;
    private const float SeeThroughAbove = 0.75f;

    private readonly Collider[] _revelersColliders = new Collider[6];
    private List<ICanLightHide> _hideControllers = [];
    private List<Collider> _colliders = [];
    private bool _revealed;
    private float _revealPercentage;

    public BushController() => CheckInterval = 0.1172f;

    public SoundEmitter? RustleAudio { get; init; }

    /// <summary>The share of their speed that characters lose inside.</summary>
    public required float RevealSlowdown { get; init; }

    protected override void Wake()
    {
        _hideControllers = GetComponentsInChildren<ICanLightHide>();
        _colliders = GetComponentsInChildren<Collider>();
        CheckInterval *= Rng.Range(0.91f, 1.1f);
    }

    protected override void FixedUpdate()
    {
        // A bush with neither parts nor sound is not searched, so it slows nobody either.
        if (TakeTurn() && (_hideControllers.Count > 0 || RustleAudio is not null))
        {
            var isOccupied = RevealSlowdown < LeastSlowdown ? IsAnybodyNear() : SlowOccupants();
            if (isOccupied && !_revealed)
            {
                RustleAudio?.Play();
            }

            _revealed = isOccupied;
        }

        var goal = _revealed ? 1 : 0;
        // MoveTowards ends exactly on the goal, so the comparison stops the work. A full opening
        // takes a third of a second.
        if (_revealPercentage != goal)
        {
            Open(Maths.MoveTowards(_revealPercentage, goal, OpeningSpeed * Time.FixedDelta));
        }
    }

    /// <returns>Whether there are any.</returns>
    private bool SlowOccupants()
    {
        var hitboxes = FindHitboxes(_revelersColliders);
        foreach (var hitbox in hitboxes)
        {
            var movement = KorvalenHitboxRoot.CharacterOf(hitbox)?.GetMovement();
            // The modifier outlasts the search interval of about 0.13 seconds, so it is renewed
            // without a gap. A slowdown of 0.3 gives a factor of 0.7.
            movement?.AddSpeedModifier(1 - RevealSlowdown, SlowdownTime, priority: 1);
        }

        return !hitboxes.IsEmpty;
    }

    private void Open(float percentage)
    {
        _revealPercentage = percentage;
        foreach (var part in _hideControllers)
        {
            part.SetHidePercentage(percentage * MaxFade, doHide: true);
        }

        foreach (var collider in _colliders)
        {
            // While opening, the colliders go off after about a quarter of a second.
            collider.Enabled = percentage <= SeeThroughAbove;
        }
    }
}
