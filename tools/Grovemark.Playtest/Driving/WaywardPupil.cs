/*
 * Alternates between the attentive play of the base class and a spell of distraction, each for a
 * random time drawn from the seeded source. A change of mood first lets go of the controls, so
 * Dawdling needs no orders of its own, while Rampaging issues random ones every 0.3 seconds.
 */
namespace Grovemark.Playtest.Driving;

/// <summary>A newcomer who pays attention only half the time, and otherwise dawdles, or runs off pressing every key.</summary>
public sealed class WaywardPupil(int seed, bool onPad = false) : TutorialPupil(onPad)
{
    private const float WhimSeconds = 0.3f;

    private readonly RandomSource _chance = new(seed);
    private Mood _mood;
    private float _moodEnd;
    private float _nextWhim;
    private Vector3 _heading;

    /// <summary>
    /// Attentive, as the first value, is where _mood begins; _moodEnd begins at 0, so the first
    /// Think already moves on to a distraction.
    /// </summary>
    private enum Mood
    {
        Attentive,
        Dawdling,
        Rampaging,
    }

    public override void Think(PlayerCharacterController own)
    {
        if (Time.Real >= _moodEnd)
        {
            LetGo();
            // Rampaging is listed twice, so it follows attention about two times in three.
            _mood = _mood == Mood.Attentive ? _chance.Pick([Mood.Dawdling, Mood.Rampaging, Mood.Rampaging]) : Mood.Attentive;
            _moodEnd = Time.Real + (_mood == Mood.Attentive ? _chance.Range(4f, 9f) : _chance.Range(1f, 6f));
            _heading = AnyDirection();
        }

        if (_mood == Mood.Attentive)
        {
            base.Think(own);
        }
        else if (_mood == Mood.Rampaging && Time.Real >= _nextWhim)
        {
            _nextWhim = Time.Real + WhimSeconds;
            Hands.Walk(_heading);
            Hands.AimAt(own.GetPosition() + (AnyDirection() * 5));
            Hands.HoldFire(_chance.Range(0, 2) == 0);
            Hands.HoldAbility(AbilityType.ABILITY_1 + _chance.Range(0, 3), _chance.Range(0, 2) == 0);
        }
    }

    private Vector3 AnyDirection() => Quaternion.FromYaw(_chance.Range(0f, 360f)) * Vector3.Forward;
}
